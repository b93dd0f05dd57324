namespace Kavro.Platform.Input;

/// <summary>An area of the board that the pointer can press. The handlers on its object hear of it.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>The middle of the box, in the object's own space.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The box in the world.</summary>
    public Rect Bounds => Rect.Around(Offset, Size).Transformed(Transform.LocalToWorld);

    public bool Contains(Vector2 worldPoint) => Bounds.Contains(worldPoint);

    protected override void OnEnable() => InputRouter.Current.Colliders.Add(this);

    protected override void OnDisable() => InputRouter.Current.Colliders.Remove(this);
}
