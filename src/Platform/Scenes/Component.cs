using System.Diagnostics.CodeAnalysis;

namespace Kavro.Platform.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. It is created when its object first becomes active in the scene,
/// enabled and disabled with it, and started before its first frame.
/// </summary>
/// <remarks>
/// Every kind of component keeps what the scene looks up on it, also where the program is compiled ahead of time: its
/// constructors for <see cref="Cloner"/>, its fields for the copy, and its non-public methods for <see cref="FrameList"/>.
/// </remarks>
[DynamicallyAccessedMembers(Kept)]
public abstract class Component : ISceneMember
{
    internal const DynamicallyAccessedMemberTypes Kept = DynamicallyAccessedMemberTypes.NonPublicConstructors
        | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor
        | DynamicallyAccessedMemberTypes.PublicFields
        | DynamicallyAccessedMemberTypes.NonPublicFields
        | DynamicallyAccessedMemberTypes.NonPublicMethods;

    private bool m_Enabled = true;
    private bool m_IsCreated;
    private bool m_IsStarted;
    private bool m_HasRoutines;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch. Its routines go on while it is off.</summary>
    public bool Enabled
    {
        get => m_Enabled;
        set
        {
            if (Rearrange(ref m_Enabled, value) && Object is not null)
                Sync();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The frame loop's lists that hold this component, one bit each.</summary>
    internal int Listings { get; set; }

    public static implicit operator SceneObject(Component component) => component.Object;

    /// <summary>Runs <paramref name="steps"/> up to its first wait at once. It ends when the object is switched off.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        m_HasRoutines = true;
        return Routines.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (!m_HasRoutines)
            return;

        m_HasRoutines = false;
        Routines.StopAll(this);
    }

    public override string ToString() => $"{GetType().Name} of {Object?.Path ?? "no object"}";

    internal void Sync()
    {
        if (!m_IsCreated && Object.IsActiveInScene)
        {
            m_IsCreated = true;
            Log.Guard(static self => self.OnCreate(), this);
        }

        if (!Object.IsActiveInScene)
            StopAllRoutines();

        var isLive = m_Enabled && Object.IsActiveInScene;
        if (isLive == IsLive)
            return;

        IsLive = isLive;
        if (isLive)
        {
            Scene.Enlist(this, m_IsStarted);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            Log.Guard(static self => self.OnDisable(), this);
        }
    }

    internal void Start()
    {
        if (m_IsStarted || !IsLive)
            return;
        m_IsStarted = true;
        Log.Guard(static self => self.OnStart(), this);
    }

    internal void MarkDestroyed()
    {
        if (m_IsCreated)
            Log.Guard(static self => self.OnDestroy(), this);
        IsDestroyed = true;
    }

    /// <summary>Stores a value that shows on screen and asks for a redraw if it differs.</summary>
    /// <returns>Whether it differed.</returns>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        Scene.Invalidate(Object);
        return true;
    }

    /// <summary>Like <see cref="Change"/>, for a value that can bring something hidden into view.</summary>
    private protected bool Rearrange<T>(ref T field, T value)
    {
        var isChanged = Change(ref field, value);
        if (isChanged && Object is { IsActiveInScene: true })
            Scene.Invalidate();
        return isChanged;
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only a component that was created is told of its end.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>The object's rectangle changed size. Sent to live components only.</summary>
    protected internal virtual void OnResized() { }

    /// <summary>A child came, went, changed places or was switched on or off. Sent to live components only.</summary>
    protected internal virtual void OnChildrenChanged() { }
}
