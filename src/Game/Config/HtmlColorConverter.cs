/*
 * Converts colours between JSON text and Color: Read goes through TryParse, which brings the short
 * forms up to four bytes, and Write emits the long lower-case form.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Kavro.Config;

/// <summary>Colours as people write them: "#rgb", "#rrggbb", or either with the opacity at the end.</summary>
internal sealed class HtmlColorConverter : JsonConverter<Color>
{
    public static bool TryParse(string code, out Color color)
    {
        color = default;
        if (code is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits] || !digits.All(char.IsAsciiHexDigit))
            return false;

        // Each digit is doubled, so "f80c" becomes "ff8800cc".
        if (digits.Length < 6)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        // Six digits gain "ff" here, which is full opacity, so there are four channels to index.
        var channels = Convert.FromHexString(digits.PadRight(8, 'f'));
        color = new Color(channels[0] / 255f, channels[1] / 255f, channels[2] / 255f, channels[3] / 255f);
        return true;
    }

    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        TryParse(reader.GetString() ?? "", out var color) ? color : throw new JsonException("A colour is written as #rrggbb.");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options)
    {
        SKColor bytes = value;
        // Opacity is left out at 255, since reading pads it back.
        writer.WriteStringValue($"#{bytes.Red:x2}{bytes.Green:x2}{bytes.Blue:x2}{(bytes.Alpha < 255 ? $"{bytes.Alpha:x2}" : "")}");
    }
}
