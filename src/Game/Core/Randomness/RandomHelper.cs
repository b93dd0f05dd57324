namespace Kavro.Core.Randomness;

/// <summary>Ranges and points that need not repeat, and one range that does.</summary>
public static class RandomHelper
{
    /// <summary>The upper bound is excluded.</summary>
    public static int Range(int min, int max) => Dice.Range(min, max);

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => Dice.Range(min, max);

    public static int RangeWithSeed(int seed, int min, int max) => new SubtractiveRandom(seed).Next(min, max);

    public static Vector2 RandomPointInBounds(Rect bounds) =>
        new(Range(bounds.Min.X, bounds.Max.X), Range(bounds.Min.Y, bounds.Max.Y));

    /// <summary>A point of the world inside the box, however its object is turned or scaled.</summary>
    public static Vector2 GetRandomPointInsideCollider(BoxCollider collider) =>
        collider.Transform.ToWorld(RandomPointInBounds(Rect.Around(collider.Offset, collider.Size)));
}
