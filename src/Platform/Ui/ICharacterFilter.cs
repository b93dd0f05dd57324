namespace Kavro.Platform.Ui;

/// <summary>Decides which characters that are typed or pasted into an <see cref="InputField"/> it takes.</summary>
public interface ICharacterFilter
{
    /// <summary>
    /// The longest text that the filter lets grow, so that a paste can stop there instead of offering it the rest of the
    /// clipboard one character at a time.
    /// </summary>
    int MaxLength => int.MaxValue;

    /// <summary>
    /// Looks at <paramref name="ch"/> about to be entered at <paramref name="caret"/> in <paramref name="text"/>. Both are
    /// the filter's own copies: the field puts the returned character at its caret, over its selection, whatever the
    /// filter does with them.
    /// </summary>
    /// <param name="text">The text as it would be with the selection taken out.</param>
    /// <returns>The character to enter, or the null character when it is refused.</returns>
    char Validate(ref string text, ref int caret, char ch);
}
