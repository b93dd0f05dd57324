namespace Kavro.Platform.Ui;

/// <summary>Decides what each character that is typed or pasted into an <see cref="InputField"/> does to its text.</summary>
public interface ICharacterFilter
{
    /// <summary>Puts <paramref name="ch"/> into <paramref name="text"/>, or leaves the text alone.</summary>
    /// <returns>The character, or the null character when it is refused.</returns>
    char Validate(ref string text, ref int caret, char ch);
}
