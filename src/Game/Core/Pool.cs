using System.Diagnostics.CodeAnalysis;

namespace Kavro.Core;

/// <summary>The shared data objects, one for each type. Main thread only.</summary>
public static class Pool
{
    private static readonly Dictionary<Type, object> m_Dict = [];
    private static readonly Dictionary<Type, Func<object>> m_DictCreate = [];

    /// <summary>Files the object under <typeparamref name="T"/>, whatever its own type is.</summary>
    public static void Set<T>(T? t) where T : class => Set(typeof(T), t);

    public static void Set(Type? type, object? obj)
    {
        if (type is null || obj is null)
        {
            Log.Error("Cannot set null object to Pool");
            return;
        }

        m_Dict[type] = obj;
    }

    /// <summary>The shared object; a default one is made and kept when none has been set.</summary>
    // No new() constraint: it would shut out the screens, whose scene references are required members. The annotation keeps
    // the constructor of each type asked for, also where the program is compiled ahead of time.
    public static T Get<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>()
        where T : class
    {
        if (!m_Dict.TryGetValue(typeof(T), out var entry))
            m_Dict[typeof(T)] = entry = Activator.CreateInstance<T>();
        return (entry as T)!;
    }

    /// <summary>A new object on every call, from the factory set for the type if there is one.</summary>
    public static T GetCreate<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>()
        where T : class =>
        m_DictCreate.TryGetValue(typeof(T), out var factory) ? (T)factory() : Activator.CreateInstance<T>();

    public static void SetCreate<T>(Func<T> factory) where T : class => m_DictCreate[typeof(T)] = factory;

    public static void ClearAll()
    {
        ClearAllSingle();
        ClearAllCreate();
    }

    public static void ClearAllSingle() => m_Dict.Clear();

    public static void ClearAllCreate() => m_DictCreate.Clear();
}
