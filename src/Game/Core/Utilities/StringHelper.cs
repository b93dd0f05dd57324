using System.Globalization;

namespace Kavro.Core.Utilities;

/// <summary>Searches here are ordinal and stop at the first match.</summary>
public static class StringHelper
{
    private static readonly Dictionary<int, string> s_MapNumber = [];

    /// <summary>The number as text, built only once, for counters that are redrawn often.</summary>
    public static string GetNumber(int number)
    {
        if (!s_MapNumber.TryGetValue(number, out var text))
            s_MapNumber[number] = text = number.ToString(CultureInfo.InvariantCulture);
        return text;
    }

    /// <summary>Cuts out both markers and what lies between them, provided that something does.</summary>
    public static string RemoveBetweenString(string original, string start, string end) =>
        end.Length > 0 && Between(original, start, end) is var (from, to) && to > from
            ? original[..(from - start.Length)] + original[(to + end.Length)..]
            : original;

    public static string RemoveBetweenParenthesis(string original) => RemoveBetweenString(original, "(", ")");

    /// <summary>The text between two markers, or "" when one is missing. An empty end marker is the end of the text.</summary>
    public static string GetBetweenString(string original, string start, string end, bool includeStartEndString = false)
    {
        if (Between(original, start, end) is not var (from, to))
            return "";
        return includeStartEndString ? original[(from - start.Length)..(to + end.Length)] : original[from..to];
    }

    private static (int From, int To)? Between(string text, string start, string end)
    {
        var at = text.IndexOf(start, StringComparison.Ordinal);
        if (at < 0)
            return null;

        var from = at + start.Length;
        var to = end.Length == 0 ? text.Length : text.IndexOf(end, from, StringComparison.Ordinal);
        return to < 0 ? null : (from, to);
    }
}
