namespace Kavro.Platform.Ui;

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
[Transient]
public class Signal<T>
{
    private Action<T>? m_Listeners;

    public void Add(Action<T> listener) => m_Listeners += listener;

    public void Invoke(T value) => Log.Guard(m_Listeners, value);
}
