/*
 * Keeps one object for each id and passes removed objects through a ComponentPool, from which
 * AddNew draws before it constructs anything.
 */
namespace Kavro.Core.Pooling;

/// <summary>Plain objects by id. A removed object is used again by a later <see cref="AddNew"/>.</summary>
public sealed class ComponentMap<TComponent> : IComponentMap where TComponent : class, new()
{
    private readonly Dictionary<int, TComponent> m_Map = [];
    private readonly ComponentPool<TComponent> m_Pool = new();

    // Built when asked for, and dropped by every change.
    private int[]? m_ArrayObjID;
    private List<int>? m_ListObjID;

    /// <summary>
    /// The object may be a reused one that still holds its old state, so the caller has to set it
    /// up again.
    /// </summary>
    public TComponent AddNew(int objID)
    {
        var component = m_Pool.Get();
        Add(objID, component);
        return component;
    }

    /// <summary>
    /// Throws when the id is already taken.
    /// </summary>
    public void Add(int objID, TComponent component)
    {
        m_Map.Add(objID, component);
        ForgetIds();
    }

    public TComponent Get(int objID) => m_Map[objID];

    public bool IsContain(int objID) => m_Map.ContainsKey(objID);

    public void Remove(int objID)
    {
        if (!m_Map.Remove(objID, out var component))
            return;

        m_Pool.Free(component);
        ForgetIds();
    }

    public void RemoveAll()
    {
        // Walks an array of the ids, so Remove can change the map and drop the cached array while
        // the loop runs.
        foreach (var objID in GetArrayObjID())
            Remove(objID);
    }

    public int[] GetArrayObjID() => m_ArrayObjID ??= [.. m_Map.Keys];

    public List<int> GetListObjID() => m_ListObjID ??= [.. m_Map.Keys];

    private void ForgetIds() => (m_ArrayObjID, m_ListObjID) = (null, null);
}
