namespace Kavro.Platform.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> m_Children = [];
    private SceneObject? m_Parent;

    /// <summary>Null at the top of the scene and for an object outside it.</summary>
    public SceneObject? Parent => m_Parent == Scene.Root ? null : m_Parent;

    public IReadOnlyList<SceneObject> Children => m_Children;

    /// <summary>The place among the siblings. In the interface, later siblings draw in front.</summary>
    public int SiblingIndex
    {
        get => m_Parent?.m_Children.IndexOf(this) ?? 0;
        set
        {
            if (m_Parent is null)
                return;

            var siblings = m_Parent.m_Children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            m_Parent.NotifyChildrenChanged();
            Scene.Invalidate();
        }
    }

    /// <summary>Appends children, which keep their local placement, and returns the object.</summary>
    public SceneObject Add(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(this);
        return this;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes the object the last child of <paramref name="parent"/>, or of the scene itself when that is null.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        parent ??= Scene.Root;
        if (parent == m_Parent || IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be placed inside itself.");

        var (position, rotation, scale) = keepWorldPlacement ? (Transform.Position, Transform.Rotation, Transform.Scale) : default;
        Detach();
        m_Parent = parent;
        parent.m_Children.Add(this);
        Transform.OnParentChanged();
        if (keepWorldPlacement)
            (Transform.Position, Transform.Rotation, Transform.Scale) = (position, rotation, scale);

        if (IsActiveInScene)
            Scene.Invalidate();
        parent.NotifyChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || m_Parent?.IsWithin(ancestor) == true;

    /// <summary>Adds several subtrees so that all of them are in place before the first creation step.</summary>
    internal void AddTogether(ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.Detach();
            child.m_Parent = this;
            m_Children.Add(child);
            child.RefreshFlags();
        }

        foreach (var child in children)
            child.SyncComponents();
    }

    private void Detach()
    {
        var parent = m_Parent;
        m_Parent = null;
        parent?.m_Children.Remove(this);
        parent?.NotifyChildrenChanged();
    }
}
