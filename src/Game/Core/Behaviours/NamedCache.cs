namespace Kavro.Core.Behaviours;

/// <summary>Objects that are built once and kept under a name, which is their type's unless one is given.</summary>
internal sealed class NamedCache
{
    private Dictionary<string, object?>? m_Entries;

    // Most owners never use their cache, and there is one for every ball on the board.
    private Dictionary<string, object?> Entries => m_Entries ??= [];

    public T GetOrCreate<T>(string? name, Func<T> factory)
    {
        if (!Entries.TryGetValue(Key<T>(name), out var entry))
            Entries[Key<T>(name)] = entry = factory();
        return (T)entry!;
    }

    public T? Get<T>(string? name) => Entries.TryGetValue(Key<T>(name), out var entry) ? (T?)entry : default;

    public void Set<T>(string? name, T value) => Entries[Key<T>(name)] = value;

    public void Remove<T>() => Remove(Key<T>(null));

    public void Remove(string name) => Entries.Remove(name);

    private static string Key<T>(string? name) => string.IsNullOrEmpty(name) ? typeof(T).ToString() : name;
}
