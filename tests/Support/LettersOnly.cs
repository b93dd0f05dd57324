namespace Kavro.Tests.Support;

/// <summary>A field filter that, as the game's own filters do, takes letters alone and adds them at the end of its copy.</summary>
public sealed class LettersOnly : ICharacterFilter
{
    public char Validate(ref string text, ref int caret, char ch)
    {
        if (!char.IsLetter(ch))
            return '\0';
        text += ch;
        return ch;
    }
}
