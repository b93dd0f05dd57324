namespace Kavro.Core.Utilities;

/// <summary>Keeps a player's name to a few letters and digits, in any script.</summary>
public sealed class NameInputValidator : ICharacterFilter
{
    private const int MaxLength = 13;

    public char Validate(ref string text, ref int caret, char ch)
    {
        if (!char.IsLetterOrDigit(ch) || text.Length >= MaxLength)
            return '\0';

        text += ch;
        return ch;
    }
}
