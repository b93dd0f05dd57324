/*
 * Turns a tagged string into a flat list of spans, each a range of the source text with one style,
 * so the tags are skipped and no text is copied. Parse walks the matches of the tag pattern from
 * left to right and keeps a list of the tags still open. Each tag it accepts ends the span before
 * it, and the style for what follows is worked out from the open list. Effect decides whether an
 * opening tag counts; one that it refuses stays in the text, since the running start is not moved
 * past it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kavro.Platform.Text;

/// <summary>Reads the tags b, i, size, color and sprite. Anything else between angle brackets is ordinary text.</summary>
internal static partial class RichText
{
    private static readonly Dictionary<string, string> s_NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = "#00FFFF",
        ["black"] = "#000000",
        ["blue"] = "#0000FF",
        ["brown"] = "#A52A2A",
        ["cyan"] = "#00FFFF",
        ["darkblue"] = "#00008B",
        ["fuchsia"] = "#FF00FF",
        ["green"] = "#008000",
        ["grey"] = "#808080",
        ["lightblue"] = "#ADD8E6",
        ["lime"] = "#00FF00",
        ["magenta"] = "#FF00FF",
        ["maroon"] = "#800000",
        ["navy"] = "#000080",
        ["olive"] = "#808000",
        ["orange"] = "#FFA500",
        ["purple"] = "#800080",
        ["red"] = "#FF0000",
        ["silver"] = "#C0C0C0",
        ["teal"] = "#008080",
        ["white"] = "#FFFFFF",
        ["yellow"] = "#FFFF00",
    };

    public static List<TextSpan> Parse(string text, float fontSize)
    {
        var spans = new List<TextSpan>();
        var open = new List<(string Name, Func<TextStyle, TextStyle> Apply)>();
        var style = TextStyle.Plain;
        var start = 0;

        foreach (Match tag in Tag().Matches(text))
        {
            var name = tag.Groups["name"].Value;
            var value = tag.Groups["value"].Value;
            var isSprite = name == "sprite" && value.Length > 0;

            if (tag.Groups["close"].Success)
            {
                var opening = open.FindLastIndex(entry => entry.Name == name);
                if (opening < 0)
                    continue;
                // The latest opening of that name goes, innermost or not: in "<b><i>x</b>y" the y
                // stays italic. A closing tag with nothing to close is left as text.
                open.RemoveAt(opening);
            }
            else if (Effect(name, value, fontSize) is { } effect)
            {
                open.Add((name, effect));
            }
            else if (!isSprite)
            {
                continue;
            }

            // This span still has the style from before the tag, and is empty where two tags
            // touch.
            spans.Add(new TextSpan(start, tag.Index - start, style));
            if (isSprite)
                spans.Add(new TextSpan(tag.Index, tag.Length, style, value));
            // Folded afresh from plain, as an effect cannot be undone; closing a blue inside a red
            // brings back the red.
            style = open.Aggregate(TextStyle.Plain, (outer, entry) => entry.Apply(outer));
            start = tag.Index + tag.Length;
        }

        spans.Add(new TextSpan(start, text.Length - start, style));
        return spans;
    }

    /// <summary>
    /// Null refuses the tag. Sizes replace one another rather than multiply: 24 at a font size of
    /// 48 gives a scale of 0.5, whatever size encloses it.
    /// </summary>
    private static Func<TextStyle, TextStyle>? Effect(string name, string value, float fontSize) => name switch
    {
        "b" => style => style with { IsBold = true },
        "i" => style => style with { IsItalic = true },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0 && float.IsFinite(size) =>
            style => style with { Scale = size / fontSize },
        "color" when ParseColor(value) is { } color => style => style with { Color = color },
        _ => null,
    };

    private static SKColor? ParseColor(string value)
    {
        // A value that is no known name passes through as it stands, to be read as hex:
        // "#11223380" is turned into "#80112233" below.
        var hex = s_NamedColors.GetValueOrDefault(value, value);

        // Tags write the alpha last, Skia reads it first.
        if (hex is ['#', ..] and { Length: 9 })
            hex = $"#{hex[7..]}{hex[1..7]}";
        return hex is ['#', ..] && SKColor.TryParse(hex, out var color) ? color : null;
    }

    [GeneratedRegex("""<(?:(?<close>/)(?<name>[a-z]+)|(?<name>[a-z]+)(?:="?(?<value>[#\w.-]+)"?(?: index=\d+)?)?)>""")]
    private static partial Regex Tag();
}
