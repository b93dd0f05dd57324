using System.Globalization;

namespace Kavro.Debugging;

/// <summary>A text field of a debug entry. Its readers throw on a text that will not do, which ends the entry's action.</summary>
public sealed class InputParam(object? value = null, string label = "")
{
    public string label = label;

    /// <summary>Anything at first; the field's text once the entry has been drawn.</summary>
    public object value = value ?? "";

    public string Text => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public int AsInt(int min = int.MinValue, int max = int.MaxValue) => Read(NumberStyles.Integer, min, max);

    public long AsLong(long min = long.MinValue, long max = long.MaxValue) => Read(NumberStyles.Integer, min, max);

    public float AsFloat(float min = float.MinValue, float max = float.MaxValue) => Read(NumberStyles.Float, min, max);

    public double AsDouble() => Read(NumberStyles.Float, double.MinValue, double.MaxValue);

    // The range also keeps out "NaN" and "Infinity", which parse but cannot be saved.
    private T Read<T>(NumberStyles style, T min, T max) where T : struct, INumber<T> =>
        T.TryParse(Text, style, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw new FormatException(FormattableString.Invariant($"\"{Text}\" is not a number from {min} to {max}."));
}
