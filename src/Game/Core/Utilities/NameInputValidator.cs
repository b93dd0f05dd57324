namespace Kavro.Core.Utilities;

/// <summary>Keeps a player's name to a few letters and digits, in any script.</summary>
public sealed class NameInputValidator : ICharacterFilter
{
    /// <summary>The longest name, in text units, as the field takes it and the rename dialog accepts it.</summary>
    public const int Longest = 12;

    public int MaxLength => Longest;

    /// <remarks>The field puts the character where its caret stands; what this does to its copy of the text is its own.</remarks>
    public char Validate(ref string text, ref int caret, char ch)
    {
        if (!char.IsLetterOrDigit(ch) || text.Length >= Longest)
            return '\0';

        text += ch;
        return ch;
    }
}
