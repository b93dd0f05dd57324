namespace Kavro.Core.Behaviours;

/// <summary>
/// What the three kinds of singleton share: the recorded instance, and how one is found or made when there is none.
/// </summary>
public abstract class SingleInstance<T> : Component where T : Component, new()
{
    /// <summary>The instance: the recorded one, else the scene's, else a new one.</summary>
    public static T Instance =>
        instance ??= Scene.Find<T>() ?? Scene.Add(new T().OnObject($"{typeof(T).Name} Auto-Generated")).Get<T>()!;

    public static bool HasInstance => instance is not null;

    // A destroyed instance counts as none, so nothing here outlives its scene.
    protected static T? instance
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    public static T? TryGetInstance() => instance;

    protected override void OnCreate() => InitializeSingleton();

    protected abstract void InitializeSingleton();
}
