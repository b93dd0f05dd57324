namespace Kavro.Platform.Scenes;

/// <summary>The one tree of objects that is running. Main thread only.</summary>
public static partial class Scene
{
    private static readonly List<SceneSystem> s_Systems = [];

    /// <summary>The objects at the top of the scene.</summary>
    public static IReadOnlyList<SceneObject> Objects => Root.Children;

    /// <summary>Something on screen has changed since the last <see cref="Draw"/>.</summary>
    public static bool NeedsDraw { get; private set; } = true;

    internal static SceneObject Root { get; private set; } = SceneObject.CreateRoot();

    /// <summary>Puts an object at the top of the scene, which brings it to life.</summary>
    public static SceneObject Add(SceneObject member)
    {
        member.SetParent(null);
        return member;
    }

    /// <summary>Replaces everything that does not survive a scene change.</summary>
    public static void Load(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var old in Objects.Where(old => !old.SurvivesSceneChange).ToArray())
            old.DestroyNow();
        Root.AddTogether(objects);
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => Root.Find<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Root.FindAll<T>(includeInactive);

    /// <summary>The scene's one <typeparamref name="T"/>, made on first use.</summary>
    public static T System<T>() where T : SceneSystem, new()
    {
        foreach (var system in s_Systems)
        {
            if (system is T match)
                return match;
        }

        var created = new T();
        s_Systems.Add(created);
        return created;
    }

    public static void Invalidate() => NeedsDraw = true;

    /// <summary>Asks for a redraw because an object's look has changed, unless the last picture showed nothing of it.</summary>
    public static void Invalidate(SceneObject? changed) => NeedsDraw |= changed is not null && s_Renderer.HasShown(changed);

    /// <summary>Destroys everything and winds the clock back, as if the process had just begun.</summary>
    public static void Reset()
    {
        foreach (var member in Objects.ToArray())
            member.DestroyNow();

        Root = SceneObject.CreateRoot();
        s_Systems.Clear();
        ResetLoop();
        Routines.Reset();
        MainThread.Reset();
        Time.Reset();
        Log.Reset();
        Invalidate();
    }
}
