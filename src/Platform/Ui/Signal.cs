namespace Kavro.Platform.Ui;

/// <summary>A list of listeners that, unlike an event, its users may also replace. A clone starts with none.</summary>
[Transient]
public sealed class Signal
{
    private Action? m_Listeners;

    public void Add(Action listener) => m_Listeners += listener;

    /// <summary>Makes <paramref name="listener"/> the only one.</summary>
    public void Set(Action listener) => m_Listeners = listener;

    public void Invoke() => Log.Guard(m_Listeners);
}
