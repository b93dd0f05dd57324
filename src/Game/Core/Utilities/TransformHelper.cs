namespace Kavro.Core.Utilities;

/// <summary>Sets one coordinate of a transform at a time, and fits sprites to grids.</summary>
public static class TransformHelper
{
    private const float TurnDegreesPerSecond = 1500;

    public static void SetX(this Transform transform, float x) => transform.Position = transform.Position with { X = x };

    public static void SetY(this Transform transform, float y) => transform.Position = transform.Position with { Y = y };

    public static void SetZ(this Transform transform, float z) => transform.Depth = z;

    public static void SetLocalX(this Transform transform, float x) =>
        transform.LocalPosition = transform.LocalPosition with { X = x };

    public static void SetLocalY(this Transform transform, float y) =>
        transform.LocalPosition = transform.LocalPosition with { Y = y };

    public static void SetLocalZ(this Transform transform, float z) => transform.LocalDepth = z;

    public static void SetRotateX(this Transform transform, float angleX) => transform.Tilt = transform.Tilt with { X = angleX };

    public static void SetRotateY(this Transform transform, float angleY) => transform.Tilt = transform.Tilt with { Y = angleY };

    /// <summary>Turns one frame's worth towards lying flat at the angle, the short way round. Call it every frame.</summary>
    public static void SetRotateZ(this Transform transform, float angleZ)
    {
        var way = new Vector3(Shortest(-transform.Tilt.X), Shortest(-transform.Tilt.Y), Shortest(angleZ - transform.Rotation));
        var share = TurnDegreesPerSecond * Time.Delta / way.Length();
        if (share < 1)
        {
            transform.Tilt += way.AsVector2() * share;
            transform.Rotation += way.Z * share;
        }
        else
        {
            (transform.Tilt, transform.Rotation) = (Vector2.Zero, angleZ);
        }

        static float Shortest(float degrees) => MathF.IEEERemainder(degrees, 360);
    }

    /// <summary>The size of a grid whose gaps are <paramref name="space"/> cells wide.</summary>
    public static Vector2 GetSizeGridsFit(Vector2 cellSize, int width, int height, float space) =>
        cellSize * new Vector2(width, height) + cellSize * new Vector2(width - 1, height - 1) * space;

    /// <summary>The scale at which a sprite, upright or on its side, covers that grid.</summary>
    public static Vector2 GetScaleSpriteFit(Sprite sprite, Vector2 cellSize, int width, int height, float space, float angleZ)
    {
        var grid = GetSizeGridsFit(cellSize, width, height, space);
        return (angleZ is -90 or 90 or 270 ? new Vector2(grid.Y, grid.X) : grid) / sprite.WorldSize;
    }
}
