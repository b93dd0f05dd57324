using System.Globalization;

namespace Kavro.Debugging;

/// <summary>A text field of a debug entry. The readers throw on a text that is no number, which ends the entry's action.</summary>
public sealed class InputParam(object? value = null, string label = "")
{
    public string label = label;

    /// <summary>Anything at first; the field's text once the entry has been drawn.</summary>
    public object value = value ?? "";

    public string Text => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public int AsInt() => int.Parse(Text, CultureInfo.InvariantCulture);

    public long AsLong() => long.Parse(Text, CultureInfo.InvariantCulture);

    public float AsFloat() => Finite(float.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture));

    public double AsDouble() => Finite(double.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture));

    // "NaN" parses, but a record that holds it can no longer be saved.
    private T Finite<T>(T number) where T : INumberBase<T> =>
        T.IsFinite(number) ? number : throw new FormatException($"\"{Text}\" is not a finite number.");
}
