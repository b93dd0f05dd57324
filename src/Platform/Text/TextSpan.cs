namespace Kavro.Platform.Text;

/// <summary>A stretch of the source text in one style, or the tag of the inline sprite it names.</summary>
internal readonly record struct TextSpan(int Start, int Length, TextStyle Style, string? SpriteName = null);
