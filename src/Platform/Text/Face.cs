using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Kavro.Platform.Text;

/// <summary>One of the game's fonts, ready for shaping and drawing.</summary>
internal sealed class Face
{
    /// <summary>
    /// Glyphs are made at this one size and scaled by the canvas, so that text 0.4 units tall is as exact as any.
    /// </summary>
    public const float DrawnSize = 64;

    private const float ItalicSlant = -0.2f;

    // In fallback order: Latin, Japanese, Korean. The last draws its letters small, and is enlarged to match the others.
    private static readonly Lazy<Face>[] s_Faces =
    [
        new(() => new Face("Fredoka_600SemiBold")),
        new(() => new Face("MPLUSRounded1c_800ExtraBold")),
        new(() => new Face("Jua_400Regular", magnification: 1.12f)),
    ];

    private readonly SKTypeface m_Typeface;
    private readonly float m_Magnification;
    private readonly Dictionary<(bool IsBold, bool IsItalic), SKFont> m_Fonts = [];

    private Face(string name, float magnification = 1)
    {
        m_Magnification = magnification;
        var asset = $"fonts/{name}.ttf";
        m_Typeface = SKTypeface.FromFile(Assets.PathOf(asset)) ?? throw new MissingAssetException(asset);

        using var blob = m_Typeface.OpenStream().ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, 0);
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetFunctionsOpenType();
        UnitsPerEm = face.UnitsPerEm / magnification;
    }

    public HarfBuzzSharp.Font Shaper { get; }

    /// <summary>How many of the shaper's units make one font size.</summary>
    public float UnitsPerEm { get; }

    /// <summary>
    /// The first font that has the character. Spaces stay with the main font, where shaping supplies those it lacks.
    /// </summary>
    public static Face For(Rune character)
    {
        if (Rune.IsWhiteSpace(character))
            return s_Faces[0].Value;

        foreach (var face in s_Faces)
        {
            if (face.Value.Shaper.TryGetNominalGlyph(character.Value, out _))
                return face.Value;
        }

        return s_Faces[0].Value;
    }

    public SKFont Font(bool isBold, bool isItalic)
    {
        if (m_Fonts.TryGetValue((isBold, isItalic), out var font))
            return font;

        // Hinting and baseline snapping would make moving or growing text shiver.
        return m_Fonts[(isBold, isItalic)] = new SKFont(m_Typeface, DrawnSize * m_Magnification, 1, isItalic ? ItalicSlant : 0)
        {
            Embolden = isBold,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            BaselineSnap = false,
        };
    }
}
