using SkiaSharp;

namespace Kavro.Platform.Scenes;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The smallest upright rectangle that holds this one after <paramref name="matrix"/>.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var half = Size / 2;
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * half.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * half.Y;
        return Around(Vector2.Transform(Centre, matrix), Vector2.Abs(reach) * 2);
    }

    /// <summary>The same rectangle as a canvas sees it, y down.</summary>
    public SKRect ToCanvas() => new(Min.X, -Max.Y, Max.X, -Min.Y);
}
