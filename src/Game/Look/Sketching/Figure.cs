using SkiaSharp;

namespace Kavro.Look.Sketching;

/// <summary>An outline, written as SVG path data or built from the figures here, which are centred on the origin.</summary>
internal readonly record struct Figure(SKPath Path)
{
    public static implicit operator Figure(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Bad path data: {data}", nameof(data)));

    public static Figure Heart => "M0 23C-34 2 -27 -21 -12 -21C-6 -21 -2 -17 0 -13C2 -17 6 -21 12 -21C27 -21 34 2 0 23Z";

    public static Figure Drop => "M0 -27C8 -14 19 -4 19 7A19 19 0 0 1 -19 7C-19 -4 -8 -14 0 -27Z";

    public static Figure Leaf => "M-20 20C-28 -10 -6 -24 21 -21C24 6 10 28 -20 20Z";

    public static Figure Crescent => "M5 -24A24 24 0 1 0 23 9A19 19 0 0 1 5 -24Z";

    public static Figure Sparkle => "M0 -25Q4 -4 25 0Q4 4 0 25Q-4 4 -25 0Q-4 -4 0 -25Z";

    /// <summary>Path data with numbers in it, which must not follow the player's decimal separator.</summary>
    public static Figure Of(FormattableString data) => FormattableString.Invariant(data);

    public static Figure Circle(float radius) => Of($"M{-radius} 0A1 1 0 0 1 {radius} 0A1 1 0 0 1 {-radius} 0Z");

    public static Figure Regular(int corners, float radius) => Through(Corners(corners, radius));

    public static Figure Star(int points, float outer, float inner) =>
        Through(Enumerable.Range(0, points * 2).Select(i => Polar(180f * i / points, i % 2 == 0 ? outer : inner)));

    /// <summary>A circle whose edge swells and sinks.</summary>
    public static Figure Scalloped(int lobes, float radius, float depth) =>
        Through(Enumerable.Range(0, 180).Select(i => Polar(i * 2, radius + depth * MathF.Cos(i * lobes * MathF.PI / 90))));

    public static Figure Through(IEnumerable<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close: true);
        return new(builder.Detach());
    }

    public static Vector2[] Corners(int count, float radius) =>
        [.. Enumerable.Range(0, count).Select(i => Polar(360f * i / count, radius))];

    /// <summary>The point at an angle, counted clockwise from twelve o'clock.</summary>
    public static Vector2 Polar(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, -cos) * radius;
    }

    /// <summary>This figure joined with its mirror image.</summary>
    public Figure Mirrored()
    {
        using var image = new SKPath();
        Path.Transform(SKMatrix.CreateScale(-1, 1), image);
        return new(Path.Op(image, SKPathOp.Union));
    }

    public Figure Without(Figure hole) => new(Path.Op(hole.Path, SKPathOp.Difference));
}
