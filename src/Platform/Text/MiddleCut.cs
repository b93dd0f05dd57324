namespace Kavro.Platform.Text;

/// <summary>Shortens a path or a line by its middle, as its two ends say the most about where it is.</summary>
public static class MiddleCut
{
    public const string Ellipsis = "…";

    /// <summary>
    /// The text itself when it is no longer than <paramref name="maxLength"/>; else its first third and last two thirds
    /// around an ellipsis, within that length and never through a pair of surrogates.
    /// </summary>
    /// <param name="ellipsis">What stands for the middle, for a place whose font may lack the ellipsis.</param>
    public static string Of(string text, int maxLength, string ellipsis = Ellipsis)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxLength, ellipsis.Length);
        if (text.Length <= maxLength)
            return text;

        var room = maxLength - ellipsis.Length;
        var head = room / 3;
        var tail = room - head;
        if (head > 0 && char.IsHighSurrogate(text[head - 1]))
            head--;
        if (tail > 0 && char.IsLowSurrogate(text[^tail]))
            tail--;

        return $"{text[..head]}{ellipsis}{text[^tail..]}";
    }
}
