namespace Kavro.Desktop.Windowing;

/// <summary>What the box that ends a run says: its title, why, a paragraph at a time, and what the player can do.</summary>
internal sealed record StopWords(string Title, IReadOnlyList<string> Paragraphs, string? Advice);
