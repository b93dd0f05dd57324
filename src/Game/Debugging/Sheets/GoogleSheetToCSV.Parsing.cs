using System.Text;
using System.Text.RegularExpressions;

namespace Kavro.Debugging.Sheets;

public sealed partial class GoogleSheetToCSV
{
    /// <summary>A comma outside quotes.</summary>
    public const string SPLIT_RE = ",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))";

    public const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";

    public static readonly char[] TRIM_CHARS = ['"'];

    private const string BreakMark = "<br>";
    private const string CommaMark = "<c>";

    /// <summary>No row is longer than the first. A text that ends with a line break ends with a row of one empty cell.</summary>
    public static List<List<string>> ParseCSV(string text, bool skipFirstLine)
    {
        var lines = LineBreak().Split(CleanReturnInCsvTexts(text));
        var columns = Separator().Split(lines[0]).Length;
        return [.. lines.Skip(skipFirstLine ? 1 : 0).Select(Cells)];

        List<string> Cells(string line) => [.. Separator().Split(line).Take(columns).Select(DecodeSpecialCharsFromCSV)];
    }

    /// <summary>Drops the quotes, and disguises the commas and line breaks that they protected.</summary>
    public static string CleanReturnInCsvTexts(string text)
    {
        var clean = new StringBuilder(text.Length);
        var isQuoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            switch (text.AsSpan(i))
            {
                // Two quotes that open a cell are a quoted cell, perhaps an empty one. Anywhere else they are a character.
                case ['"', '"', ..] when isQuoted || (i > 0 && text[i - 1] is not (',' or '\r' or '\n')):
                    clean.Append('\'');
                    i++;
                    break;
                case ['"', ..]:
                    isQuoted = !isQuoted;
                    break;
                case ['\r', '\n', ..] when isQuoted:
                    break;
                case ['\r' or '\n', ..] when isQuoted:
                    clean.Append(BreakMark);
                    break;
                case [',', ..] when isQuoted:
                    clean.Append(CommaMark);
                    break;
                default:
                    clean.Append(text[i]);
                    break;
            }
        }

        return clean.ToString();
    }

    public static string DecodeSpecialCharsFromCSV(string cell) =>
        cell.Trim(TRIM_CHARS).Replace("\\", "").Replace(BreakMark, "\n").Replace(CommaMark, ",");

    [GeneratedRegex(SPLIT_RE)]
    private static partial Regex Separator();

    [GeneratedRegex(LINE_SPLIT_RE)]
    private static partial Regex LineBreak();
}
