namespace Kavro.Look.Sketching;

/// <summary>Strews things about so that they look random, never clump, and land in the same places on every run.</summary>
internal static class Scatter
{
    public static IEnumerable<Spot> Over(int count, float left, float top, float width, float height, int seed = 0)
    {
        var jitter = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Steps by the plastic number cover a rectangle evenly; the jitter hides the lattice that they form.
            var x = (0.7548777f * (i + seed * 7) + jitter.NextSingle() * 0.07f) % 1;
            var y = (0.5698403f * (i + seed * 3) + jitter.NextSingle() * 0.07f) % 1;
            yield return new Spot(i, left + x * width, top + y * height, jitter.NextSingle());
        }
    }

    /// <param name="Chance">A number from 0 to 1 with which to vary the thing's size or angle.</param>
    public readonly record struct Spot(int Index, float X, float Y, float Chance)
    {
        public float Between(float least, float most) => float.Lerp(least, most, Chance);
    }
}
