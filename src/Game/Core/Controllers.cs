namespace Kavro.Core;

/// <summary>The top-level controllers, each under the type it was added as. Main thread only.</summary>
public static class Controllers
{
    private static readonly Dictionary<Type, object?> m_Dict = [];

    public static void Add<T>(T? controller) where T : class
    {
        if (controller is null)
            Log.Error("add null controller");
        m_Dict[typeof(T)] = controller;
    }

    /// <summary>
    /// The registered controller. It is null until start-up has registered it, which hardly any caller can see, so the
    /// result is not marked as nullable.
    /// </summary>
    public static T Get<T>() where T : class => (m_Dict.GetValueOrDefault(typeof(T)) as T)!;

    internal static void Clear() => m_Dict.Clear();
}
