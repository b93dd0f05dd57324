namespace Kavro.Core.Behaviours;

/// <summary>
/// A component that remembers its look-ups. The first answer stays for good, even when it was nothing; since the scene is
/// built to hold what is looked for, the results are not marked as nullable.
/// </summary>
public abstract class BaseBehaviour : Component
{
    private static readonly Dictionary<Type, object?> FindDictionary = [];

    // Transient, because a clone has to find its own components and build its own lists.
    [Transient]
    private Dictionary<Type, object?>? GetDictionary;

    [Transient]
    private Dictionary<Type, object?>? GetChildDictionary;

    [Transient]
    private readonly NamedCache CreateIfNotExistDictionary = new();

    /// <summary>The scene's <typeparamref name="T"/>. It is searched for once, on behalf of every component.</summary>
    public static T SingleFind<T>(bool includeInactive = false) where T : class =>
        Remember(FindDictionary, includeInactive, static includeInactive => Scene.Find<T>(includeInactive));

    /// <summary>The first <typeparamref name="T"/> on this object.</summary>
    public T SingleGet<T>() where T : class => Remember(GetDictionary ??= [], Object, static owner => owner.Get<T>());

    /// <summary>The first <typeparamref name="T"/> on this object or below it.</summary>
    public T SingleGetChild<T>(bool includeInactive = false) where T : class =>
        Remember(GetChildDictionary ??= [], (Object, includeInactive), static at => at.Object.Find<T>(at.includeInactive));

    /// <summary>Builds an object once, and keeps it under the custom name or else under the name of its type.</summary>
    public T SingleCreateIfNotExist<T>(Func<T> factory, string? customName = null) =>
        CreateIfNotExistDictionary.GetOrCreate(customName, factory);

    public T SingleCreateIfNotExist<T>(string? customName, Func<T> factory) => SingleCreateIfNotExist(factory, customName);

    public void SetSingleCreateIfNotExist<T>(T obj, string? customName = null) => CreateIfNotExistDictionary.Set(customName, obj);

    public T? GetSingleCreate<T>(string? customName = null) => CreateIfNotExistDictionary.Get<T>(customName);

    public void SingleClear<T>() => CreateIfNotExistDictionary.Remove<T>();

    internal static void ForgetFinds() => FindDictionary.Clear();

    private static T Remember<T, TArgument>(Dictionary<Type, object?> answers, TArgument argument, Func<TArgument, T?> search)
        where T : class
    {
        if (!answers.TryGetValue(typeof(T), out var answer))
            answers[typeof(T)] = answer = search(argument);
        return (T)answer!;
    }
}
