namespace Kavro.Platform.Input;

/// <summary>The pointer during a press.</summary>
/// <param name="Position">Where the pointer is on the stage.</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition)
{
    public Vector2 WorldPosition => Camera.StageToWorld(Position);

    /// <summary>The way the pointer has come since it went down.</summary>
    public Vector2 Travel => Position - PressPosition;

    public Vector2 LocalTo(Transform transform) => transform.ToLocal(WorldPosition);
}
