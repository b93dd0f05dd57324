namespace Kavro.Platform.Scenes;

/// <summary>
/// One node of the scene's tree. A new object belongs to no scene and stays inert, so a whole layout or a template can be
/// put together before any of it runs.
/// </summary>
public sealed partial class SceneObject : ISceneMember
{
    private static int s_LastId;

    private readonly List<Component> m_Components = [];

    /// <summary><see cref="IsActiveInScene"/> has changed, and the components have yet to hear of it.</summary>
    private bool m_OwesSync;

    public SceneObject(string name, params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        Transform = new Transform(this);
        Add(children);
    }

    /// <summary>Unique among all objects of the run.</summary>
    public int Id { get; } = Interlocked.Increment(ref s_LastId);

    public string Name { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => m_Components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Switched on, as is every ancestor up to the top of the scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps an object at the top of the scene through <see cref="Scene.Load"/>.</summary>
    public bool SurvivesSceneChange { get; set; }

    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    /// <summary>The number of the last picture that this object, or anything below it, took part in.</summary>
    internal long LastPicture { get; set; }

    SceneObject ISceneMember.Object => this;

    /// <summary>Attaches components and returns the object, for use in layouts.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Attach(component);
        return this;
    }

    /// <summary>Attaches a component and returns it.</summary>
    public T Attach<T>(T component) where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} is attached already.");

        component.Object = this;
        m_Components.Add(component);
        if (IsActiveInScene)
        {
            Scene.Invalidate();
            component.Sync();
        }

        return component;
    }

    public SceneObject Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>Switches the object off and returns it, for use in layouts.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive || IsDestroyed)
            return;

        IsActive = isActive;
        m_Parent?.NotifyChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Scene.Doom(this);

    public override string ToString() => Path;

    internal static SceneObject CreateRoot() => new("Scene") { IsActiveInScene = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        MarkDestroyed();
        Detach();
    }

    internal void Notify(Action<Component> message)
    {
        for (var i = 0; i < m_Components.Count; i++)
        {
            if (m_Components[i].IsLive)
                Log.Guard(message, m_Components[i]);
        }
    }

    private void NotifyChildrenChanged() => Notify(static component => component.OnChildrenChanged());

    private void MarkDestroyed()
    {
        for (var i = 0; i < m_Components.Count; i++)
            m_Components[i].MarkDestroyed();
        IsDestroyed = true;
        foreach (var child in m_Children.ToArray())
            child.MarkDestroyed();
    }

    // Every flag of the subtree is right before the first callback runs, so a creation step can look anything up.
    private void RefreshActivity()
    {
        RefreshFlags();
        SyncComponents();
    }

    private void RefreshFlags()
    {
        var isActiveInScene = IsActive && m_Parent is { IsActiveInScene: true };
        if (isActiveInScene == IsActiveInScene)
            return;

        IsActiveInScene = isActiveInScene;
        m_OwesSync = true;
        Scene.Invalidate();
        foreach (var child in m_Children)
            child.RefreshFlags();
    }

    private void SyncComponents()
    {
        if (!m_OwesSync)
            return;

        m_OwesSync = false;
        for (var i = 0; i < m_Components.Count; i++)
            m_Components[i].Sync();

        // A callback may add, move or remove children.
        foreach (var child in m_Children.ToArray())
            child.SyncComponents();
    }
}
