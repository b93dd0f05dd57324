namespace Kavro.Platform.Scenes;

/// <summary>
/// Where an object stands. Board and interface share one world; y points up and angles are degrees, anticlockwise.
/// </summary>
public sealed partial class Transform
{
    private Vector2 m_LocalScale = Vector2.One;
    private float m_LocalRotation;
    private Vector2 m_Tilt;
    private float m_LocalDepth;
    private Matrix3x2 m_LocalToWorld = Matrix3x2.Identity;
    private bool m_IsStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Transform? Parent => Object.Parent?.Transform;

    /// <summary>The pivot, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + m_AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 LocalScale
    {
        get => m_LocalScale;
        set => Move(ref m_LocalScale, value);
    }

    public float LocalRotation
    {
        get => m_LocalRotation;
        set => Move(ref m_LocalRotation, value);
    }

    /// <summary>Turns about the x and y axes, as of a card being flipped. They show as foreshortening.</summary>
    public Vector2 Tilt
    {
        get => m_Tilt;
        set => Move(ref m_Tilt, value);
    }

    /// <summary>Distance from the viewer. It only settles ties between equal sorting orders.</summary>
    public float LocalDepth
    {
        get => m_LocalDepth;
        set => Move(ref m_LocalDepth, value);
    }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => m_LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the local scales up to the top.</summary>
    public Vector2 Scale
    {
        get => m_LocalScale * (Parent?.Scale ?? Vector2.One);
        set
        {
            var inherited = Parent?.Scale ?? Vector2.One;
            LocalScale = inherited.X == 0 || inherited.Y == 0 ? value : value / inherited;
        }
    }

    public float Depth
    {
        get => m_LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (m_IsStale)
            {
                m_LocalToWorld = Parent is { } parent ? LocalToParent() * parent.LocalToWorld : LocalToParent();
                m_IsStale = false;
            }

            return m_LocalToWorld;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>An object scaled to nothing has no inside, so every point maps to its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    internal void OnParentChanged()
    {
        Moved();
        RefreshSize();
    }

    internal void CopyFrom(Transform other)
    {
        (m_LocalScale, m_LocalRotation) = (other.m_LocalScale, other.m_LocalRotation);
        (m_Tilt, m_LocalDepth) = (other.m_Tilt, other.m_LocalDepth);
        (m_AnchorMin, m_AnchorMax, m_Pivot) = (other.m_AnchorMin, other.m_AnchorMax, other.m_Pivot);
        (m_AnchoredPosition, m_SizeDelta) = (other.m_AnchoredPosition, other.m_SizeDelta);
        OnParentChanged();
    }

    private Matrix3x2 LocalToParent()
    {
        var scale = m_LocalScale;
        if (m_Tilt != Vector2.Zero)
            scale *= new Vector2(float.CosPi(m_Tilt.Y / 180), float.CosPi(m_Tilt.X / 180));

        var matrix = Matrix3x2.CreateScale(scale);
        if (m_LocalRotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(m_LocalRotation));
        matrix.Translation = LocalPosition;
        return matrix;
    }

    private bool Move<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return false;
        field = value;
        Moved();
        return true;
    }

    private void Moved()
    {
        Scene.Invalidate(Object);
        MarkStale();
    }

    // Below a stale matrix every matrix is stale already.
    private void MarkStale()
    {
        if (m_IsStale)
            return;

        m_IsStale = true;
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.MarkStale();
    }
}
