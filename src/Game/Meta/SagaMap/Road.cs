namespace Kavro.Meta.SagaMap;

/// <summary>
/// The course of the road through one land, in the land's picture: y points down. It enters and leaves at the same x and
/// straight on, so that any two lands join.
/// </summary>
internal static class Road
{
    public const float Height = 2116;

    /// <summary>Where the road crosses the border.</summary>
    public const float BorderX = Stage.Width / 2f - Swing;

    private const float Swing = 350;
    private const int Bends = 4;
    private const int Steps = 400;

    /// <summary>From the bottom to the top.</summary>
    public static readonly IReadOnlyList<Vector2> Points =
        [.. Enumerable.Range(0, Steps + 1).Select(step => PointAt((float)step / Steps))];

    /// <summary>Places at even distances along the road, half a distance clear of either border.</summary>
    public static IEnumerable<Vector2> Stops(int count)
    {
        var pieces = Points.Zip(Points.Skip(1), Vector2.Distance).ToArray();
        var gap = pieces.Sum() / count;
        var untilStop = gap / 2;
        foreach (var (index, length) in pieces.Index())
        {
            if (untilStop < length)
            {
                yield return Vector2.Lerp(Points[index], Points[index + 1], untilStop / length);
                untilStop += gap;
            }

            untilStop -= length;
        }
    }

    public static float DistanceTo(Vector2 place) => Points.Min(point => Vector2.Distance(point, place));

    private static Vector2 PointAt(float share) => new(Stage.Width / 2f - Swing * float.CosPi(Bends * share), Height * (1 - share));
}
