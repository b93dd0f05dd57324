namespace Kavro.Platform.Text;

/// <summary>Whether a line may end between two characters, and how well it would read.</summary>
internal enum BreakChance
{
    None,

    /// <summary>Only if nothing better is on the line: the two belong to one Japanese phrase.</summary>
    InsidePhrase,

    /// <summary>After a space or a hyphen, or between two Japanese phrases.</summary>
    Phrase,
}
