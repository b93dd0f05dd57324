/*
 * Paints the surfaces that the interface is built from: boxes, wells, ribbons, headers and the
 * page background. Each sprite is painted at a small or fixed size, and those that stretch get a
 * border that keeps their corners, lips and ends out of the stretched middle. Corner radius, lip
 * height and border therefore depend on one another and have to change together. Depth comes from
 * stacking boxes of different shades, the lowest first. CardOf can be called for further colours,
 * while the other pictures are held in fields.
 */
using SkiaSharp;

namespace Kavro.Look;

/// <summary>The kit's pictures. This part has the surfaces: the white ones are for tinting, and most are nine-slice.</summary>
public static partial class KitArt
{
    /// <summary>
    /// The border of 40 takes in the whole corner of 36 and leaves a middle of 16 to stretch.
    /// </summary>
    public static readonly Sprite Rounded =
        Sprite.Drawn(96, 96, canvas => canvas.Box(Dye.White, SKRect.Create(96, 96), 36)).WithBorder(40);
    public static readonly Sprite Disc = Sprite.Drawn(120, 120, canvas => canvas.Disc(Dye.White, 60, 60, 60));
    public static readonly Sprite Ring = Sprite.Drawn(120, 120, canvas => canvas.Ring(Dye.White, 10, 60, 60, 55));

    /// <summary>
    /// The corner is half the height, so the ends are full half circles. The border leaves a middle
    /// of 8 by 2 to stretch.
    /// </summary>
    public static readonly Sprite Capsule =
        Sprite.Drawn(64, 56, canvas => canvas.Box(Dye.White, SKRect.Create(64, 56), 28)).WithBorder(new(28, 27));

    /// <summary>Marks the chosen card.</summary>
    public static readonly Sprite Frame =
        Sprite.Drawn(96, 96, canvas => canvas.Frame(Dye.White, 10, SKRect.Create(96, 96).Inset(5), 31)).WithBorder(40);

    /// <summary>
    /// The lower border is 16 more than the others, for the lip that PaintPanel leaves under the
    /// face: 400 - 384.
    /// </summary>
    public static readonly Sprite Panel = Sprite.Drawn(240, 400, PaintPanel).WithBorder(new(84, 84, 84, 100));
    public static readonly Sprite Card = CardOf(Palette.Card);

    public static readonly Sprite Inset =
        Sprite.Drawn(96, 96, canvas => PaintWell(canvas, SKRect.Create(96, 96), 36, Palette.Inset)).WithBorder(44);

    /// <summary>The groove that a bar's fill runs in.</summary>
    public static readonly Sprite Track =
        Sprite.Drawn(72, 56, canvas => PaintWell(canvas, SKRect.Create(72, 56), 28, Palette.Night)).WithBorder(new(30, 27));

    /// <summary>The dark glass behind a counter that stands on the game.</summary>
    public static readonly Sprite Pill = Sprite.Drawn(96, 80, PaintPill).WithBorder(new(42, 39));

    /// <summary>
    /// Has to stay above LongRibbon, which is made from it: static fields are set in the order they
    /// are written, and this one would still be null.
    /// </summary>
    public static readonly Sprite Ribbon = Sprite.Drawn(800, 170, PaintRibbon);

    /// <summary>The <see cref="Ribbon"/> with a band that stretches between its ends, for a long title.</summary>
    public static readonly Sprite LongRibbon = Ribbon.WithBorder(new(160, 0, 160, 0));
    public static readonly Sprite Header = Sprite.Drawn(160, 220, PaintHeader).WithBorder(new(64, 8, 64, 90));
    public static readonly Sprite Page = Sprite.Drawn(Stage.Width, Stage.Height, PaintPage).Opaque();

    /// <summary>A raised card of any colour. Keep the result: each is a picture of its own.</summary>
    public static Sprite CardOf(Color color) => Sprite.Drawn(96, 120, canvas =>
    {
        // The face ends 8 short of the picture, and the dark box behind it shows there as the
        // card's thickness. The borders allow for this: 40 and 8 at the bottom, 40 and the light
        // edge of 4 at the top.
        var face = SKRect.Create(96, 112);
        canvas.Box(Color.Lerp(color, Palette.Ink, 0.6f), SKRect.Create(96, 120), 36);
        canvas.Box(color.Lighter(0.28f), face, 36);
        canvas.Box(Dye.Down(face, color.Lighter(0.04f), color.Darker(0.08f)), face with { Top = 4 }, 36);
    }).WithBorder(new(40, 44, 40, 48));

    private static void PaintPanel(SKCanvas canvas)
    {
        var face = SKRect.Create(240, 384);
        canvas.Box(Color.Hex(0x2B2F8C), SKRect.Create(240, 400), 72);
        canvas.Box(Dye.Down(face, Palette.Rim.Lighter(0.25f), Palette.Rim.Darker(0.15f)), face, 72);
        // The radius shrinks by as much as the box is inset, 72 - 10 here and 72 - 14 below, which
        // keeps the edges equally wide around the corners.
        canvas.Box(Palette.Panel.Darker(0.25f), face.Inset(10), 62);
        canvas.Box(Dye.Down(face, Palette.Panel.Lighter(0.05f), Palette.Panel.Darker(0.12f)), face.Inset(14), 58);
    }

    private static void PaintWell(SKCanvas canvas, SKRect area, float corner, Color floor)
    {
        // Stopping 3 short at the bottom lets the pale rim show as a lit lower edge.
        var hollow = area with { Bottom = area.Bottom - 3 };
        canvas.Box(Palette.Rim.WithAlpha(0.35f), area, corner);
        canvas.Box(floor.Darker(0.3f), hollow, corner);
        // Setting Top leaves Bottom in place, so the floor is shortened and a dark strip of 5
        // stays above it as shadow. The 5 is a position, not a distance, so the area has to start
        // at zero.
        canvas.Box(floor, hollow with { Top = 5 }, corner);
    }

    private static void PaintPill(SKCanvas canvas)
    {
        // The frame's line is 4 wide and lies half outside its box, so an inset of 2 keeps it
        // inside the picture. The height left is 76, twice the corner.
        var area = SKRect.Create(96, 80).Inset(2);
        canvas.Box(Color.Hex(0x0E1138, 0.82f), area, 38);
        canvas.Frame(Palette.Rim.WithAlpha(0.8f), 4, area, 38);
    }

    private static void PaintRibbon(SKCanvas canvas)
    {
        const string tail = "M130 50H10l34 54l-34 54h120z";
        const string fold = "M82 130l50 30v-30z";
        const string band = "M100 8h600q20 0 20 20v84q0 20-20 20H100q-20 0-20-20V28q0-20 20-20z";
        var tone = Tone.Pink;
        var area = SKRect.Create(800, 140);

        for (var side = 0; side < 2; side++)
        {
            canvas.Plump(tone.Dark, 16, tail);
            canvas.Plump(Dye.Down(SKRect.Create(0, 50, 130, 110), tone.Main, tone.Main.Darker(0.2f)), 6, tail);
            canvas.Plump(tone.Dark.Darker(0.3f), 6, fold);
            // Mirrors the canvas about x = 400, so the second pass paints the right tail, with 130
            // landing on 670. The second mirroring cancels the first, and the band is painted the
            // right way round.
            canvas.Scale(-1, 1, 400, 0);
        }

        canvas.Box(tone.Dark, new SKRect(76, 30, 724, 146), 26);
        canvas.Plump(tone.Dark, 8, band);
        canvas.Fill(Dye.Down(area, tone.Light.Lighter(0.5f), tone.Main), band);
        canvas.Box(Dye.Down(area, tone.Light, tone.Main), new SKRect(84, 14, 716, 128), 17);
        // The highlight ends at about 155, inside the 160 that LongRibbon keeps unstretched. The
        // short second stroke comes out as a dot.
        canvas.Stroke(Color.White.WithAlpha(0.65f), 10, "M104 30h26M148 30h2");
    }

    private static void PaintHeader(SKCanvas canvas)
    {
        // Starting 80 above the picture cuts off the upper corners, so the header has a straight
        // top edge and only its lower corners are round.
        var face = new SKRect(0, -80, 160, 196);
        canvas.Box(Color.Black.WithAlpha(0.22f), face with { Bottom = 220 }, 56);
        canvas.Box(Palette.Rim.Darker(0.15f), face with { Bottom = 206 }, 56);
        canvas.Box(Dye.Down(face, Palette.Panel.Lighter(0.12f), Palette.Panel), face, 56);
    }

    private static void PaintPage(SKCanvas canvas)
    {
        var area = SKRect.Create(Stage.Width, Stage.Height);
        canvas.Box(Dye.Down(area, Color.Hex(0x272E80), Palette.Night), area);

        // A quiet wallpaper of balls and sparkles.
        var faint = Palette.Rim.WithAlpha(0.05f);
        for (var row = 0; row < 15; row++)
        {
            for (var column = 0; column < 9; column++)
            {
                var (x, y) = (column * 135f, row * 135f + 15);
                // Keeps every other place, as on a chequerboard. Even rows get balls in even
                // columns and odd rows get sparkles in odd ones: row 1, column 1 is a sparkle at
                // (135, 150).
                if ((row + column) % 2 != 0)
                    continue;
                if (row % 2 == 0)
                    canvas.Disc(faint, x, y, 34);
                else
                    canvas.Fill(faint, SparkleAt(x, y, 28));
            }
        }
    }
}
