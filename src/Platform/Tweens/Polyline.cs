/*
 * Sums the distances between its points once, so that PointAt can turn a share into a distance to
 * walk; equal shares then cover equal lengths, however unevenly the points from Bezier lie.
 */
namespace Kavro.Platform.Tweens;

/// <summary>Straight pieces through a list of points, walked by share of their length.</summary>
internal readonly struct Polyline(Vector2[] points)
{
    private const int CurvePieces = 10;

    private readonly float m_Length = points.Zip(points.Skip(1), Vector2.Distance).Sum();

    public static Polyline Bezier(Vector2 start, (Vector2 First, Vector2 Second) controls, Vector2 end)
    {
        var points = new Vector2[CurvePieces + 1];
        for (var i = 0; i <= CurvePieces; i++)
        {
            var t = (float)i / CurvePieces;
            var u = 1 - t;
            points[i] = u * u * u * start + 3 * u * t * (u * controls.First + t * controls.Second) + t * t * t * end;
        }

        return new Polyline(points);
    }

    public Vector2 PointAt(float share)
    {
        // With pieces of 3 and 1, share 0.875 gives 3.5, which ends halfway along the second.
        var left = MathF.Max(share, 0) * m_Length;
        for (var i = 1; i < points.Length && share < 1; i++)
        {
            var piece = Vector2.Distance(points[i - 1], points[i]);
            // Strictly less, so a piece of zero length is passed over and never divides.
            if (left < piece)
                return Vector2.Lerp(points[i - 1], points[i], left / piece);
            left -= piece;
        }

        return points[^1];
    }
}
