namespace Kavro.Look.Effects;

/// <summary>Turns its object steadily, in game time. The board's spinner of the same name keeps real time.</summary>
public sealed class AutoRotate : Component
{
    public enum spaceEnum
    {
        Local = 0,
        World = 1,
    }

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 rotateVector;

    public spaceEnum rotateSpace;

    protected override void OnUpdate()
    {
        var turn = rotateVector * Time.Delta;
        var tilt = new Vector2(turn.X, turn.Y);

        // Everything shares one z axis, so the space only matters for the other two.
        if (rotateSpace == spaceEnum.World)
            tilt = Vector2.Transform(tilt, Matrix3x2.CreateRotation(float.DegreesToRadians(-Transform.Rotation)));

        Transform.Tilt += tilt;
        Transform.LocalRotation = (Transform.LocalRotation + turn.Z) % 360;
    }
}
