namespace Kavro.Platform.Text;

/// <summary>How a line came to end, from the best way to the worst.</summary>
internal enum LineEnd
{
    /// <summary>Where the text or a paragraph of it ends.</summary>
    Paragraph,

    /// <summary>At a space or a hyphen, or between two Japanese phrases.</summary>
    Phrase,

    /// <summary>Between two characters of a Japanese phrase that was longer than the line.</summary>
    InsidePhrase,

    /// <summary>Inside a word that was longer than the line.</summary>
    InsideWord,
}
