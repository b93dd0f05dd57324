/*
 * Paints the pictures of the wheel in code. The rim, hub, pointer, spoke and coin sprites do not
 * depend on the pieces and are kept in static fields, while Face and Highlight take the angle of a
 * slice and make a new sprite on each call. Both get their outline from Slice, so a highlight
 * covers exactly one slice of a face drawn with the same angle. In each painter later strokes
 * cover earlier ones, so the order runs from back to front.
 */
using SkiaSharp;

namespace Kavro.Meta.LuckyWheel;

/// <summary>The pictures of the lucky wheel.</summary>
internal static class WheelArt
{
    /// <summary>Of the part that turns.</summary>
    public const int Radius = 214;

    /// <summary>The width of the whole wheel, with its rim and its shadow.</summary>
    public const int Size = 500;

    private static readonly Dye[] s_Slices = ["#8a5cf0", "#2aa5f5", "#f0529f", "#35c08a"];

    public static readonly Sprite Rim = Sketch.Centred(Size, PaintRim);
    public static readonly Sprite Hub = Sketch.Centred(120, PaintHub);
    public static readonly Sprite Pointer = Sketch.Centred(100, PaintPointer);
    public static readonly Sprite Spoke = Sprite.Drawn(20, Radius, PaintSpoke);

    private static readonly Sprite s_OneCoin = Coins(44, (0, 0));
    private static readonly Sprite s_FewCoins = Coins(32, (0, -9), (-9, 7), (9, 9));

    /// <summary>
    /// The arms are tried in order: 74 gives one coin, 75 to 199 a few, and 200 or more the pile.
    /// </summary>
    public static Sprite GoldOf(int amount) => amount switch
    {
        < 75 => s_OneCoin,
        < 200 => s_FewCoins,
        _ => KitArt.CoinPile,
    };

    /// <summary>The coloured slices, of which a gift box's is golden.</summary>
    public static Sprite Face(List<WheelPiece> pieces, float angle) => Sketch.Centred(2 * Radius, c =>
    {
        // The dark disc lies under the slices, so that it shows through any hairline gap between
        // their edges.
        c.Disc(s_Slices[0].Dark(0.4f), 0, 0, Radius);
        foreach (var (index, piece) in pieces.Index())
        {
            // A gift box still uses up its index, so the colours after it do not shift: piece 5
            // takes 5 % 4 = 1, the second colour, wherever the box is.
            var dye = piece.typeReward == TypeReward.GIFTBOX ? "#ffc226" : s_Slices[index % s_Slices.Length];
            // Each slice is drawn in the same upright position and turned into place; with an
            // angle of 45, piece 2 is turned by 90.
            c.Turned(angle * index, () => c.Fill(Dye.Radial(0, 0, Radius, dye.Dark(0.45f), dye, dye.Light(0.25f)), Slice(angle)));
        }
    });

    /// <summary>
    /// The clip cuts off the half of the stroke that falls outside the outline, so about 11 of its
    /// 22 units remain, as a glow along the inner edge.
    /// </summary>
    public static Sprite Highlight(float angle) => Sketch.Centred(2 * Radius, c => c.Inside(Slice(angle), () =>
    {
        c.Fill(Dye.White.Fade(0.35f), Slice(angle));
        c.Stroke(Dye.White.Soft(6), 22, Slice(angle));
    }));

    /// <summary>
    /// The angle is the full width of the slice, so each corner lies half of it from the vertical
    /// axis, and the left corner is the right one with X negated. The path asks for the shorter
    /// arc, so the angle must stay below 180.
    /// </summary>
    private static Figure Slice(float angle)
    {
        var corner = Figure.Polar(angle / 2, Radius);
        return Figure.Of($"M0 0L{-corner.X} {corner.Y}A{Radius} {Radius} 0 0 1 {corner.X} {corner.Y}Z");
    }

    /// <summary>
    /// Places are the centres of the coins, measured from the middle of the picture. A coin of 32
    /// at (0, -9) covers -25 to 7 in height and so just touches the edge of the 50 unit picture; a
    /// larger one there would not fit.
    /// </summary>
    private static Sprite Coins(float size, params (float X, float Y)[] places) => Sketch.Centred(50, c =>
    {
        foreach (var (x, y) in places)
            KitArt.Coin.Paint(c, SKRect.Create(x - size / 2, y - size / 2, size, size));
    });

    private static void PaintRim(SKCanvas c)
    {
        // The rings are centred at 226, and the widest, 33, reaches 242.5 outwards, within the 250
        // that Size allows. Inwards it reaches 209.5 and so covers the edge of the face at 214.
        const float middle = Radius + 12;
        // Clipped to the face, so that this shadow falls only inwards.
        c.Inside(Figure.Circle(Radius), () => c.Ring(Dye.Night.Fade(0.5f).Soft(5), 14, 0, 4, Radius));
        c.Ring(Tone.Yellow.Dark.Darker(0.3f), 32, 0, 6, middle);
        c.Ring(Tone.Yellow.Dark, 33, 0, 0, middle);
        c.Ring(KitArt.Gilt(middle), 28, 0, 0, middle);
        c.Ring(Dye.Down(-middle, middle, "#e8429f", "#8e1b6b"), 16, 0, 0, middle);
        // One bulb is drawn at the top and repeated 24 times, which puts them 15 degrees apart.
        c.Around(24, () =>
        {
            c.Glow("#ffe46b", 0, -middle, 14);
            c.Disc("#fffbe6", 0, -middle, 5.5f);
        });
    }

    private static void PaintHub(SKCanvas c)
    {
        c.Disc(Dye.Night.Fade(0.5f).Soft(4), 0, 5, 46);
        c.Disc(Tone.Yellow.Dark, 0, 0, 45);
        c.Disc(KitArt.Gilt(42), 0, 0, 42);
        c.Disc(Dye.Down(-33, 33, "#8e1b6b", "#e8429f"), 0, 0, 33);
        KitArt.Star.Paint(c, SKRect.Create(-26, -28, 52, 52));
    }

    private static void PaintPointer(SKCanvas c)
    {
        // The tip is at the bottom, at (0, 36), and the round head has a radius of 22 about a
        // point near (0, -10), where the stud is set.
        Figure pin = "M0 36L-18 2A22 22 0 1 1 18 2Z";
        c.At(0, 4, () => c.Plump(Dye.Night.Fade(0.5f).Soft(3), 6, pin));
        c.Plump(Dye.White, 7, pin);
        c.Fill(Dye.Down(-32, 36, "#ff8489", "#d4203f"), pin);
        c.Disc(Tone.Yellow.Dark, 0, -10, 10);
        c.Disc(KitArt.Gilt(18), 0, -10, 8);
    }

    private static void PaintSpoke(SKCanvas c)
    {
        // Coordinates start at the corner here, not at the middle as in the centred sketches, so x
        // = 10 is the centre line of the 20 wide sprite.
        c.Line("#fff3d0", 3, 10, 0, 10, Radius);
        c.Disc(Tone.Yellow.Dark, 10, 12, 6.5f);
        c.Disc("#ffe46b", 10, 12, 4.5f);
    }
}
