namespace Kavro.Core.Pooling;

/// <summary>Plain objects kept for reuse. They come back as they were left.</summary>
public sealed class ComponentPool<TComponent> where TComponent : class, new()
{
    private readonly Stack<TComponent> m_Pool = new();

    public TComponent Get() => m_Pool.TryPop(out var component) ? component : new TComponent();

    public void Free(TComponent component) => m_Pool.Push(component);
}
