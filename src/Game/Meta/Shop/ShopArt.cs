/*
 * Draws the two card backs from one routine that differs only in paper and trim colour. PaintBack
 * works from back to front: the card's edge and face, a slanted lattice clipped to an inner field,
 * then the trim and a central disc over it.
 */
using SkiaSharp;

namespace Kavro.Meta.Shop;

/// <summary>The backs of the cards that skins come on.</summary>
internal static class ShopArt
{
    private const float Width = 256;
    private const float Height = 350;
    private const float Lattice = 44;

    /// <summary>Quiet, for the many that are still locked.</summary>
    public static readonly Sprite CardBack =
        Sprite.Drawn(Width, Height, canvas => PaintBack(canvas, Palette.Panel.Darker(0.08f), Palette.Rim.WithAlpha(0.5f)));

    /// <summary>Festive, for the one that is about to be turned over.</summary>
    public static readonly Sprite PrizeBack =
        Sprite.Drawn(Width, Height, canvas => PaintBack(canvas, Tone.Pink.Main, Palette.Gold));

    private static void PaintBack(SKCanvas canvas, Color paper, Color trim)
    {
        // Leaves 8 units of the darker box visible below the face, as the card's thickness.
        var face = SKRect.Create(Width, Height - 8);
        var field = face.Inset(16);
        canvas.Box(Color.Lerp(paper, Palette.Ink, 0.6f), SKRect.Create(Width, Height), 36);
        canvas.Box(Dye.Down(face, paper.Lighter(0.08f), paper.Darker(0.12f)), face, 36);

        canvas.Save();
        using var outline = new SKRoundRect(field, 22);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.Translate(face.MidX, face.MidY);
        canvas.RotateDegrees(45);
        // Eleven tiles of 44 reach 242 from the centre each way. The field of 224 by 310 has its
        // corners about 191 from the centre, so the turned lattice still covers it.
        for (var row = -5; row <= 5; row++)
        {
            for (var column = -5; column <= 5; column++)
            {
                // The half step centres tile 0 on the origin, from -22 to 22.
                var tile = SKRect.Create((column - 0.5f) * Lattice, (row - 0.5f) * Lattice, Lattice, Lattice);
                canvas.Box(Palette.Ink.WithAlpha((row + column) % 2 == 0 ? 0.2f : 0.08f), tile.Inset(4), 7);
            }
        }

        // Drops both the clip and the rotation, so that the frame and disc are drawn upright and
        // uncut.
        canvas.Restore();
        canvas.Frame(trim, 4, field, 22);
        canvas.Disc(Color.Lerp(paper, Palette.Ink, 0.45f), face.MidX, face.MidY, 72);
        canvas.Ring(trim, 4, face.MidX, face.MidY, 72);
    }
}
