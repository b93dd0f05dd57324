using SkiaSharp;

namespace Kavro.Platform.Text;

/// <summary>A glyph or an inline sprite, measured in units of the label's font size.</summary>
/// <param name="Index">Where its character stands in the source text.</param>
/// <param name="Offset">From the pen to the glyph, y down.</param>
internal readonly record struct ShapedGlyph(int Index, char Character, TextStyle Style, float Advance, Vector2 Offset = default)
{
    public Face? Face { get; init; }

    public ushort Id { get; init; }

    public Sprite? Sprite { get; init; }

    public SKFont? Font => Face?.Font(Style.IsBold, Style.IsItalic);

    public bool IsMissing => Id == 0 && Sprite is null && !char.IsWhiteSpace(Character);

    /// <summary>A space that a line may end at; the no-break spaces of French are not among them.</summary>
    public bool IsSpace => Character is ' ' or '\t' or '\u3000';
}
