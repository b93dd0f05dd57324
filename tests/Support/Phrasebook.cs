using System.Globalization;
using System.Text.RegularExpressions;

namespace Kavro.Tests.Support;

/// <summary>
/// Finds the terms in a text that a screen put together itself, and puts it into another language. A screen that is open
/// fills such texts once, so this is how the picture check can see them in every language without opening it again.
/// </summary>
internal static partial class Phrasebook
{
    private static readonly Dictionary<string, Book> s_Books = [];

    private static readonly Dictionary<string, CultureInfo> s_Cultures = new()
    {
        ["English"] = new("en"),
        ["Japanese"] = new("ja"),
        ["French"] = new("fr"),
        ["German"] = new("de"),
        ["Korean"] = new("ko"),
    };

    /// <summary>Whether the text holds any of the game's words in <paramref name="language"/>.</summary>
    public static bool Knows(string language, string text) => Translate(text, language, language) is not null;

    /// <summary>The text with each term that it holds in <paramref name="from"/> put into <paramref name="to"/>; null if it holds none.</summary>
    public static string? Translate(string text, string from, string to)
    {
        if (Whole(text, from, to) is { } whole)
            return whole;

        var lines = text.Split('\n');
        var isKnown = false;
        for (var n = 0; n < lines.Length; n++)
        {
            if ((Whole(lines[n], from, to) ?? Within(lines[n], from, to)) is { } line)
                (lines[n], isKnown) = (line, true);
        }

        return isKnown ? string.Join('\n', lines) : null;
    }

    // The text is a term, a term in capitals, or a term with its blanks filled.
    private static string? Whole(string text, string from, string to)
    {
        var book = BookOf(from);
        if (IsLoneLetter(text))
            return null;
        if (book.Terms.TryGetValue(text, out var term))
            return Say(term, to);
        if (text == text.ToUpper(s_Cultures[from]) && book.Capitals.TryGetValue(text, out term))
            return Say(term, to)?.ToUpper(s_Cultures[to]);

        foreach (var (key, pattern) in book.Patterns)
        {
            if (pattern.Match(text) is { Success: true } match && Say(key, to) is { } said)
                return Blank().Replace(said, blank => match.Groups[Group(blank.Value)].Value);
        }

        return null;
    }

    // The line holds a term beside numbers, marks or what a server said, as in "x2 Gold", "Level 8" or "Upload Error: 503".
    // A line of several words of which one is a term, as a debugging entry is, is no text of the game's.
    private static string? Within(string line, string from, string to)
    {
        if (IsLoneLetter(line))
            return null;

        foreach (var (shown, key) in BookOf(from).Longest)
        {
            var at = line.IndexOf(shown, StringComparison.Ordinal);
            if (at >= 0 && StandsApart(line, at, shown) && (at == 0 || !HasWord(line.AsSpan(0, at))) && Say(key, to) is { } said)
                return string.Concat(line.AsSpan(0, at), said, line.AsSpan(at + shown.Length));
        }

        return null;
    }

    // A lone letter is as likely a weekday's initial from the culture as a term, as Korean "수" is both Wednesday's and "Steps".
    private static bool IsLoneLetter(string text) => new StringInfo(text.Trim()).LengthInTextElements < 2;

    // A term of a letter or two is as often a piece of a longer word, as Korean "골드" is of "골드바", so it must stand as a word
    // of its own, though a number may touch it, as in "12手". A longer term that begins or ends with a letter or digit touches neither.
    private static bool StandsApart(string line, int at, string shown)
    {
        var isShort = shown.Count(char.IsLetter) < 3;
        return IsClear(at - 1, shown[0]) && IsClear(at + shown.Length, shown[^1]);

        bool IsClear(int index, char edge) => index < 0 || index >= line.Length
            || (isShort ? !char.IsLetter(line[index]) : !char.IsLetterOrDigit(edge) || !char.IsLetterOrDigit(line[index]));
    }

    private static bool HasWord(ReadOnlySpan<char> text)
    {
        var letters = 0;
        foreach (var character in text)
        {
            letters = char.IsLetter(character) ? letters + 1 : 0;
            if (letters >= 3)
                return true;
        }

        return false;
    }

    private static string? Say(string key, string language) => Terms.Table(language).GetValueOrDefault(key)?.Trim('\n');

    private static string Group(string blank) => blank == "&&param" ? "p" : $"b{blank[1]}";

    private static Book BookOf(string language)
    {
        if (s_Books.TryGetValue(language, out var book))
            return book;

        var table = Terms.Table(language);
        var terms = new Dictionary<string, string>();
        var capitals = new Dictionary<string, string>();
        var patterns = new List<(string Key, Regex Pattern, int Said)>();

        // A term that a screen adds as a line of its own, as in "\n{0} Items Unlocked", is found on that line.
        foreach (var (key, shown) in table.Select(pair => (pair.Key, pair.Value.Trim('\n'))))
        {
            terms.TryAdd(shown, key);
            capitals.TryAdd(shown.ToUpper(s_Cultures[language]), key);
            var literal = Blank().Replace(shown, "");
            if (literal.Length < shown.Length && literal.Count(char.IsLetter) >= 2)
                patterns.Add((key, new Regex($"^{Blank().Replace(Regex.Escape(shown), Capture)}$"), literal.Length));
        }

        var longest = terms.Where(pair => pair.Key.Any(char.IsLetter) && !Blank().IsMatch(pair.Key) && !pair.Key.Contains('\n'))
            .OrderByDescending(pair => pair.Key.Length)
            .ToList();
        // The pattern that says most comes first, so that "Complete 3 special levels" is not read as "Complete {0} levels".
        var mostSaidFirst = patterns.OrderByDescending(pattern => pattern.Said).Select(pattern => (pattern.Key, pattern.Pattern));
        return s_Books[language] = new Book(terms, capitals, [.. mostSaidFirst], longest);

        static string Capture(Match blank) => $"(?<{Group(blank.Value.Replace("\\", ""))}>.*?)";
    }

    [GeneratedRegex(@"\\?\{[0-9]\}|&&param")]
    private static partial Regex Blank();

    private sealed record Book(
        Dictionary<string, string> Terms,
        Dictionary<string, string> Capitals,
        List<(string Key, Regex Pattern)> Patterns,
        List<KeyValuePair<string, string>> Longest);
}
