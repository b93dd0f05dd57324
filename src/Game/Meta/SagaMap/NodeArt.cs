/*
 * Paints the round stones once into static sprites that the map's nodes share, stacking shadow,
 * rim and face in PaintStone around the canvas centre.
 */
using SkiaSharp;

namespace Kavro.Meta.SagaMap;

/// <summary>The stones that levels stand on.</summary>
internal static class NodeArt
{
    public static readonly Sprite Open = Sketch.Centred(140, c => PaintStone(c, Tone.Blue, Color.White));

    /// <summary>
    /// The lowest edge of the shadow, 7 + 63 = 70, scales by 1.2 to 84, just half of the 168
    /// canvas.
    /// </summary>
    public static readonly Sprite Current = Sketch.Centred(168, c => c.At(0, 0, 1.2f, () => PaintStone(c, Tone.Pink, Palette.Gold)));

    public static readonly Sprite Locked = Sketch.Centred(140, c =>
    {
        c.At(0, 0, 0.9f, () => PaintStone(c, Tone.Grey, Tone.Grey.Light));
        c.Disc(new Dye(Tone.Grey.Dark), 42, 42, 26);
        Glyph.Lock.Paint(c, SKRect.Create(24, 23, 36, 36));
    });

    private static void PaintStone(SKCanvas c, Tone tone, Color rim)
    {
        c.Disc(Dye.Night.Fade(0.3f), 0, 7, 63);
        c.Disc(new Dye(rim).Dark(0.35f), 0, 2, 63);
        c.Disc(new Dye(rim), 0, -5, 63);
        tone.RoundFace.Paint(c, SKRect.Create(-56, -61, 112, 112));
    }
}
