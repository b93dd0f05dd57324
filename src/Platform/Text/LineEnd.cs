namespace Kavro.Platform.Text;

/// <summary>How a line came to end, from the best way to the worst.</summary>
internal enum LineEnd
{
    /// <summary>Where the text or a paragraph of it ends.</summary>
    Paragraph,

    /// <summary>At a space, or between two Japanese phrases.</summary>
    Phrase,

    /// <summary>Inside a Japanese phrase, or at the hyphen of a compound word, for want of a better place.</summary>
    InsidePhrase,

    /// <summary>Inside a word that was longer than the line.</summary>
    InsideWord,
}
