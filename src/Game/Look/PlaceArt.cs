/*
 * Paints a medal, a cup and a track pin for each of five places, from one row of colours and a
 * digit per place. A Place holds that row and has a painter for each kind of picture. The three
 * lists run over s_Places in order, so index 0 is first place in all of them. The painters share
 * Metal for shading and PaintDigit for the number.
 */
using SkiaSharp;

namespace Kavro.Look;

/// <summary>The medals, cups and track pins of the first five places.</summary>
public static class PlaceArt
{
    // Each digit is a stroke in a box of 40 by 60 around the origin.
    private static readonly Place[] s_Places =
    [
        new(0xFFF08A, 0xFFB21E, 0xA85400, "M-11-14L4-26v52"),
        new(0xFFFFFF, 0xAEBBDD, 0x525E8F, "M-15-14c2-17 31-16 30 2c-1 13-18 20-30 38h31"),
        new(0xFFC597, 0xDB7B3C, 0x7E3A16, "M-14-19c8-12 28-8 28 6c0 8-7 12-15 12c9 0 17 4 17 13c0 16-23 19-31 6"),
        new(0x8FDCFF, 0x3D9BEE, 0x134FA6, "M8 26v-52L-18 12h37"),
        new(0xC9B4FF, 0x8B6CE8, 0x45309A, "M13-26h-23l-3 23c12-7 29-3 29 13c0 17-22 21-31 8"),
    ];

    /// <summary>
    /// These lists read s_Places as the class is initialised, so that array has to stay above them.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Medals = [.. s_Places.Select(place => Sprite.Drawn(120, 120, place.PaintMedal))];
    public static readonly IReadOnlyList<Sprite> Cups = [.. s_Places.Select(place => Sprite.Drawn(280, 280, place.PaintCup))];
    public static readonly IReadOnlyList<Sprite> Pins = [.. s_Places.Select(place => Sketch.Centred(92, place.PaintPin))];

    private sealed class Place(uint light, uint main, uint dark, string digit)
    {
        private Dye Edge => Color.Hex(dark);

        public void PaintMedal(SKCanvas canvas)
        {
            canvas.Disc(Edge, 60, 63, 56);
            // The same disc 6 higher, which leaves the lower one showing as the medal's thickness.
            canvas.Disc(Edge, 60, 57, 56);
            canvas.Disc(Metal(0, 120), 60, 57, 51);
            canvas.Ring(Color.Hex(dark, 0.28f), 4, 60, 57, 42);
            canvas.Stroke(Color.White.WithAlpha(0.85f), 5, "M21 40a43 43 0 0 1 18-20");
            PaintDigit(canvas, 60, 57, 0.85f);
        }

        public void PaintPin(SKCanvas canvas)
        {
            // The round head has its middle at about -7, which is why the digit below goes to -8
            // and not to the origin.
            canvas.Outlined(Metal(-40, 40), Dye.White, 4, "M0 41L-15 21A32 32 0 1 1 15 21Z");
            PaintDigit(canvas, 0, -8, 0.6f);
        }

        public void PaintCup(SKCanvas canvas)
        {
            const string handles = "M66 52H24c-2 54 20 80 66 86M214 52h42c2 54-20 80-66 86";
            canvas.Stroke(Edge, 28, handles);
            canvas.Stroke(Metal(0, 150), 15, handles);
            // The stem's gradient runs upwards, with the light end at 250 and the darker one at
            // 150, so the stem is darkest just under the bowl.
            Part("M126 170h28c0 26 6 38 22 52h-72c16-14 22-26 22-52z", 250, 150);
            Part("M64 28h152v52c0 62-34 100-76 100S64 142 64 80z", 0, 180);
            Part("M58 18h164v12H58z", 10, 60);
            Part("M84 230h112l8 32H76z", 200, 270);
            canvas.Stroke(Color.White.WithAlpha(0.7f), 10, "M82 56v26c0 18 3 32 9 44");
            PaintDigit(canvas, 140, 102, 1.35f);

            // Edge and metal are painted part by part, so a later part's dark edge also separates
            // it from the parts already there.
            void Part(string shape, float lightAt, float darkAt)
            {
                canvas.Plump(Edge, 22, shape);
                canvas.Plump(Metal(lightAt, darkAt), 9, shape);
            }
        }

        private Dye Metal(float top, float bottom) =>
            Dye.Down(top, bottom, Color.Hex(light), Color.Hex(main));

        /// <summary>
        /// Call this last: it leaves the canvas moved and scaled, and whatever followed would land
        /// elsewhere. Moving comes before scaling so that x and y stay in the picture's units; the
        /// other way round, 60 at a scale of 0.85 would become 51.
        /// </summary>
        private void PaintDigit(SKCanvas canvas, float x, float y, float scale)
        {
            canvas.Translate(x, y);
            canvas.Scale(scale);
            canvas.Stroke(Edge, 21, digit);
            canvas.Stroke(Dye.White, 11, digit);
        }
    }
}
