using System.Globalization;

namespace Kavro.Data.Stores;

/// <summary>Numbers in a store that holds only texts.</summary>
internal static class StoredNumber
{
    /// <summary>Reads a number the same way whatever the machine's language; any other text gives the default.</summary>
    public static T Parse<T>(string? text, T defaultValue) where T : struct, INumber<T>
    {
        // No thousands separators: they would turn a stray "1,5" into fifteen.
        var style = typeof(T) == typeof(float) ? NumberStyles.Float : NumberStyles.Integer;
        return T.TryParse(text, style, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
    }
}
