/*
 * Turns short path strings into 96 by 96 sprites, a white sign over a translucent shadow, held in
 * static fields. Each field calls Draw, which hands Sprite.Drawn a callback that scales the canvas
 * to the grid and runs Stamp twice, shadow first and white second. Stamp builds the sign in a
 * layer of its own: lines and solids go in, then the cut and the hole come out. Path data and
 * stroke widths are both in grid units, from 0 to 24.
 */
using SkiaSharp;

namespace Kavro.Look;

/// <summary>White signs for buttons, drawn as path data on a grid of 24: lines, solid shapes, and what is cut out of them.</summary>
public static class Glyph
{
    private const float Grid = 24;
    private const float Size = 96;
    /// <summary>
    /// Two half circles of radius 10 around (12, 12), because a single arc that ends where it
    /// starts draws nothing.
    /// </summary>
    private const string Disc = "M12 2a10 10 0 1 0 0 20a10 10 0 1 0 0-20z";
    private const string Speaker = "M3 9.5h3.5l5-4.5v14l-5-4.5H3z";
    private const string LockBody = "M6.5 11h11q1.5 0 1.5 1.5V19q0 1.5-1.5 1.5h-11Q5 20.5 5 19v-6.5Q5 11 6.5 11z";

    public static readonly Sprite Close = Draw("M6 6l12 12M18 6L6 18", weight: 4.2f);
    public static readonly Sprite Tick = Draw("M4.5 12.5l5 5.5l10-11.5", weight: 4.2f);
    public static readonly Sprite Plus = Draw("M12 4.5v15M4.5 12h15", weight: 4.4f);
    public static readonly Sprite Left = Draw("M15 4.5L7.5 12l7.5 7.5", weight: 4.2f);
    public static readonly Sprite Right = Draw("M9 4.5l7.5 7.5L9 19.5", weight: 4.2f);
    public static readonly Sprite Back = Draw("M11 5l-7 7l7 7M5 12h15", weight: 3.8f);
    public static readonly Sprite Play = Draw(solid: "M7.5 4.5L20 12L7.5 19.5z");
    public static readonly Sprite Skip = Draw("M19 5.5v13", "M5 5.5l10 6.5l-10 6.5z");
    public static readonly Sprite Undo = Draw("M8 8.5h6.5a5.5 5.5 0 0 1 0 11H8", "M9 4L3 8.5L9 13z", weight: 3.4f);
    public static readonly Sprite Replay = Draw("M19.2 15.5A7.8 7.8 0 1 1 17 6.5", "M20.5 3.5v6.5H14z", weight: 3.4f);
    public static readonly Sprite Home = Draw(solid: "M12 3l9.5 8.5h-2.7V20h-4v-6H9.2v6h-4v-8.5H2.5z");
    /// <summary>
    /// A line only 0.01 long is little more than its caps, so it makes a dot about as wide as the
    /// stroke.
    /// </summary>
    public static readonly Sprite Info = Draw(solid: Disc, cut: "M12 11.5v5.5M12 7h.01", cutWeight: 3);
    public static readonly Sprite Clock = Draw(solid: Disc, cut: "M12 6.5v6l3.8 2.3", cutWeight: 2.5f);
    public static readonly Sprite Question = Draw("M7.5 8a4.5 4.5 0 1 1 7 3.7q-2.5 1.3-2.5 3M12 20.3h.01", weight: 3.7f);
    public static readonly Sprite Alert = Draw("M12 4v9.5M12 20h.01", weight: 4.8f);
    public static readonly Sprite Lock = Draw("M8 11V7.5a4 4 0 0 1 8 0V11", LockBody, "M12 14.5v2.5", 2.8f, 2.6f);
    public static readonly Sprite Sound = Draw("M15.5 9a4.5 4.5 0 0 1 0 6M18.8 5.8a9 9 0 0 1 0 12.4", Speaker, weight: 2.4f);
    /// <summary>
    /// The triangle is a hole, which goes out as a whole shape; passed as a cut, only its outline
    /// would be struck.
    /// </summary>
    public static readonly Sprite Video = Draw(
        solid: "M2.5 7h12.5v10.5H2.5zM17.5 11.5l4.3-3.3v8l-4.3-3.3z", hole: "M6.5 9l5.5 3.25l-5.5 3.25z");
    public static readonly Sprite Mail = Draw(solid: "M3 6h18v12.5H3z", cut: "M4.5 8l7.5 5.7L19.5 8");
    public static readonly Sprite Edit = Draw(solid: "M3.8 20.2l1-5L16.3 3.7l4 4L8.8 19.2z", cut: "M12.5 5l6.5 6.5");
    public static readonly Sprite Map = Draw(solid: "M3 6.5l6-2.5l6 2.5L21 4v13.5L15 20l-6-2.5L3 20z", cut: "M9 6.5v8.5M15 9v8.5");
    public static readonly Sprite Flag = Draw("M5 3.5v17", "M6 4.5h14l-3.5 4.5l3.5 4.5H6z", weight: 2.8f);
    public static readonly Sprite Ranking = Draw(solid: "M3 11h3v9H3zM10.3 4h3.4v16h-3.4zM18 14h3v6h-3z");

    public static readonly Sprite Star = Draw(
        solid: "M12 2.8l2.9 5.9l6.5.95l-4.7 4.6l1.1 6.5L12 17.7l-5.8 3.05l1.1-6.5l-4.7-4.6l6.5-.95z");

    /// <summary>
    /// Three bars, each 17.4 long and 60 degrees apart, cross at the centre and stick out of the
    /// disc as six teeth.
    /// </summary>
    public static readonly Sprite Settings = Draw(
        "M12 3.3v17.4M4.47 7.65l15.06 8.7M4.47 16.35l15.06-8.7", "M12 5.3a6.7 6.7 0 1 0 0 13.4a6.7 6.7 0 1 0 0-13.4z",
        "M12 12h.01", 5, 6.6f);

    public static readonly Sprite Hint = Draw(
        "M9.8 21h4.4", "M12 2.5a6.2 6.2 0 0 0-4 11q1.4 1.3 1.4 3h5.2q0-1.7 1.4-3a6.2 6.2 0 0 0-4-11z",
        "M8.6 8.5A3.6 3.6 0 0 1 11.5 5.4", 2.6f, 1.6f);

    public static readonly Sprite AddTube = Draw(
        "M2.5 3.2h10M4 3.5V17.5a3.5 3.5 0 0 0 7 0V3.5M18.5 8.5v7M15 12h7", "M4.5 12.5h6v5a3 3 0 0 1-6 0z", weight: 2.5f);

    public static readonly Sprite RemoveBall = Draw(solid: Disc, cut: "M8.5 8.5l7 7M15.5 8.5l-7 7", cutWeight: 3);

    public static readonly Sprite Vibration = Draw(
        "M3 8.5v7M21 8.5v7", "M7.7 3.5h8.6v17H7.7z", "M11 18h2", 2.4f, 1.7f);

    public static readonly Sprite Shop = Draw(
        "M2.2 4h2.8l2.8 11.5H19M9 20.3h.8M17 20.3h.8", "M6.5 7H21l-1.7 5.5H7.8z", weight: 2.8f);

    public static readonly Sprite Calendar = Draw(
        "M8 2.8v3M16 2.8v3", "M4 6h16v14H4z", "M2 9.5h20M8.5 15l2.5 2.5l4.5-4.5", 2.6f, 1.8f);

    public static readonly Sprite Puzzle = Draw(
        solid: "M4 8h4.6a2.3 2.3 0 1 1 2.8 0H16v4.6a2.3 2.3 0 1 1 0 2.8V20H4z", cut: "M4 14h2M10 18.6V21", cutWeight: 3.8f);

    public static readonly Sprite Gift = Draw(
        "M12 7Q10 1.5 7.5 3.2T12 7q2-5.5 4.5-3.8T12 7", "M3.5 8.5h17V12H19v8.5H5V12H3.5z", "M12 8.5V22M2 13.2h20", 2, 1.5f);

    /// <summary>
    /// The lines run from 1 to 23, not 2 to 22, because the outline that Stamp adds widens the disc
    /// by 1 on each side.
    /// </summary>
    public static readonly Sprite Globe = Draw(solid: Disc, cut: "M1 12h22M12 1q-9 11 0 22M12 1q9 11 0 22", cutWeight: 1.6f);

    public static readonly Sprite Shield = Draw(
        solid: "M12 2.8l7.8 2.9V11q0 7-7.8 10.2Q4.2 18 4.2 11V5.7z", cut: "M8.3 11.8l2.8 2.8l4.7-5.2", cutWeight: 2.4f);

    private static Sprite Draw(
        string lines = "", string solid = "", string cut = "", float weight = 3, float cutWeight = 1.9f, string hole = "")
    {
        return Sprite.Drawn(Size, Size, canvas =>
        {
            // 96 / 24 makes one grid unit 4 pixels, so a weight of 4.2 comes out 16.8 pixels wide.
            // The shifts below are scaled too.
            canvas.Scale(Size / Grid);

            // The sign lies on its own shadow, which keeps it readable on the brightest button.
            canvas.Translate(0, 0.6f);
            Stamp(canvas, Palette.Ink.WithAlpha(0.35f));
            // Shifts add up: 0.6 - 1 leaves the white sign at -0.4, one unit (4 pixels) above its
            // shadow.
            canvas.Translate(0, -1);
            Stamp(canvas, Color.White);
        });

        void Stamp(SKCanvas canvas, Color color)
        {
            using var layer = new SKPaint { Color = color };
            // Parts go in opaque and the layer's paint fades them together. Drawn at 0.35 each,
            // overlapping parts would darken to about 0.58 and show their seams.
            var solidColor = color.WithAlpha(1);
            canvas.SaveLayer(SKRect.Create(Grid, Grid), layer);
            canvas.Stroke(solidColor, weight, lines);
            canvas.Fill(solidColor, solid);
            // Half of this outline falls outside the shape, so solids grow by 1 on each side and
            // need that margin within the grid.
            canvas.Stroke(solidColor, 2, solid);
            // Cuts come after the lines and solids, since they can take away only what is already
            // there. The layer keeps them from the shadow stamped before.
            canvas.Stroke(Dye.Eraser, cutWeight, cut);
            canvas.Plump(Dye.Eraser, 0.6f, hole);
            canvas.Restore();
        }
    }
}
