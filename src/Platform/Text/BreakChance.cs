namespace Kavro.Platform.Text;

/// <summary>Whether a line may end between two characters, and how well it would read.</summary>
internal enum BreakChance
{
    None,

    /// <summary>Only if nothing better is on the line: inside a Japanese phrase, or at the hyphen of a compound word.</summary>
    InsidePhrase,

    /// <summary>After a space, or between two Japanese phrases.</summary>
    Phrase,
}
