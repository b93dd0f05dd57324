namespace Kavro.Platform.Effects;

/// <summary>A number drawn anew each time from a range. Write it as <c>(1, 2)</c>, or as a plain number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Roll() => Dice.Range(Min, Max);
}
