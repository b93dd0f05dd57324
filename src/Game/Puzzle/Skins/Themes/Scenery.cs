/*
 * Adds the reusable parts of a scene to the canvas, built on its simpler calls for boxes, discs
 * and stamped shapes. Backdrops such as Sky, Stars and Hills work in stage coordinates, while
 * objects such as Pine, Tree and House go through At and are drawn around their own origin, with
 * negative y upward. Each call paints at once over what is there, so the caller must go from back
 * to front, and the same holds for the steps inside an object.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Themes;

/// <summary>The things that scenes are built from, on a canvas the size of the stage with y down.</summary>
internal static class Scenery
{
    private const float Width = Stage.Width;
    private const float Height = Stage.Height;

    extension(SKCanvas c)
    {
        public void Sky(params Dye[] stops) => c.Below(0, stops);

        /// <summary>Fills the picture from a height down: ground, water or mist.</summary>
        public void Below(float top, params Dye[] stops) =>
            c.Box(Dye.Down(top, Height, stops), -4, top - 4, Width + 8, Height + 8 - top);

        public void Stars(int count, float bottom, int seed = 1)
        {
            foreach (var star in Scatter.Over(count, 0, 0, Width, bottom, seed))
            {
                // Stars dim toward the horizon: the factor is 1 at the top and 0.3 at the bottom.
                // The division needs a bottom above zero.
                var light = Dye.White.Fade(star.Between(0.25f, 0.8f) * (1 - 0.7f * star.Y / bottom));
                if (star.Chance > 0.88f)
                    c.Stamp(light, Figure.Sparkle, star.X, star.Y, 0.3f + star.Index % 4 * 0.08f);
                else
                    c.Disc(light, star.X, star.Y, star.Between(1.5f, 3.2f));
            }
        }

        /// <summary>Snow, pollen or spray.</summary>
        public void Specks(Dye dye, int count, float top, float bottom, float largest)
        {
            // Scatter takes a height, not a lower edge, hence bottom minus top.
            foreach (var speck in Scatter.Over(count, 0, top, Width, bottom - top, 5))
                c.Disc(dye.Fade(speck.Between(1, 0.4f)), speck.X, speck.Y, speck.Between(largest / 3, largest));
        }

        public void Sun(Dye dye, float x, float y, float radius)
        {
            // Glow, halo and disc go from widest to narrowest, so that each stays visible around
            // the next: for a radius of 90 they measure 405, 121.5 and 90.
            c.Glow(dye.Fade(0.55f), x, y, radius * 4.5f);
            c.Disc(dye.Fade(0.16f), x, y, radius * 1.35f);
            c.Disc(Dye.Down(y - radius, y + radius, dye.Light(0.6f), dye), x, y, radius);
        }

        /// <summary>Pale, because on a full board it hangs behind the rims of the upper row.</summary>
        public void Moon(float x, float y, float scale)
        {
            // The glow is drawn outside the stamp's scaling, so its radius has to be multiplied by
            // the scale here.
            c.Glow(Dye.Sheer("#b9c4ff", 0.2f), x, y, scale * 95);
            c.Stamp(Dye.Sheer("#d4d8ff", 0.42f), Figure.Crescent, x, y, scale, -12);
        }

        public void Cloud(Dye dye, float x, float y, float scale) => c.Stamp(
            Dye.Down(-80, 30, dye, dye.Fade(0.7f)),
            "M-110 30A32 32 0 0 1 -98 -32A46 46 0 0 1 -30 -52A56 56 0 0 1 72 -26A36 36 0 0 1 112 -14A23 23 0 0 1 120 30Z",
            x,
            y,
            scale);

        /// <summary>A wavy skyline: slow for hills and dunes, quick for water.</summary>
        public void Hills(Dye dye, float y, float rise, float waves, float phase = 0)
        {
            // Points lie 6 apart from x -6 to 1086. The sine makes a full turn over 180 steps when
            // waves is 1, so waves counts the crests in 1080 units; a phase of 1 shifts by half a
            // wave. A positive sine lifts the ground, as y grows downward.
            var crest = Enumerable.Range(-1, 183).Select(i => new Vector2(i * 6, y - rise * float.SinPi(i * waves / 90 + phase)));
            // The two closing corners lie beyond the stage, so the sides and underside of the land
            // stay out of view.
            var land = Figure.Through([.. crest, new(Width + 6, Height + 6), new(-6, Height + 6)]);
            c.Fill(Dye.Down(y - rise, y + 380, dye.Light(0.06f), dye.Dark(0.14f)), land);
        }

        /// <summary>A mountain, lit from the left, whose summit is at the given point.</summary>
        public void Peak(Dye rock, Dye? snow, float x, float y, float scale) => c.At(x, y, scale, () =>
        {
            Figure mountain = "M0 0L60 62L84 70L190 200L520 560H-520L-170 180L-120 150L-50 52Z";
            c.Fill(rock, mountain);
            // Snow and shade both overshoot the outline and are clipped to it. The shade comes
            // second so that it darkens the snow as well; without snow the rock stays bare.
            c.Inside(mountain, () =>
            {
                if (snow is { } cap)
                    c.Fill(cap, "M-130 -5H130V120L70 104L48 140L10 100L-30 134L-48 96L-130 130Z");
                c.Fill(Dye.Night.Fade(0.17f), "M0 0L-8 80L34 150L4 240L90 560H600V0Z");
            });
        });

        /// <summary>Stands on the given point, about 200 tall.</summary>
        public void Pine(Dye dye, float x, float y, float scale, Dye? snow = null) => c.At(x, y, scale, () =>
        {
            c.Box(dye.Dark(0.35f), -8, -30, 16, 34);
            for (var tier = 0; tier < 3; tier++)
            {
                // Tiers sit at -20, -72 and -124 with scales 1, 0.8 and 0.6, so the tip is at -124
                // - 112 * 0.6, about -191. Going upward lets each tier overlap the snow of the one
                // below.
                c.At(0, -20 - tier * 52, 1 - tier * 0.2f, () =>
                {
                    c.Plump(dye, 6, "M0 -112Q26 -44 66 -6Q0 10 -66 -6Q-26 -44 0 -112Z");
                    if (snow is { } cap)
                        c.Plump(cap, 7, "M-66 -6Q0 10 66 -6L54 -18Q36 -6 22 -16Q0 -2 -20 -16Q-38 -6 -54 -18Z");
                });
            }
        });

        public void Pines(Dye dye, int count, float y, float scale, int seed)
        {
            foreach (var tree in Scatter.Over(count, -20, y, Width + 40, 40, seed))
                c.Pine(dye, tree.X, tree.Y, scale * tree.Between(0.7f, 1.15f));
        }

        public void Tree(Dye leaves, float x, float y, float scale) => c.At(x, y, scale, () =>
        {
            c.Fill("#54352e", "M-13 4Q-5 -50 -8 -110H8Q5 -50 13 4Z");
            // Each crown is smaller, lighter and further up and left than the last, which makes
            // the light come from the upper left.
            c.Stamp(leaves.Dark(0.18f), Figure.Scalloped(8, 72, 5), 0, -132);
            c.Stamp(leaves, Figure.Scalloped(7, 58, 4), -9, -143);
            c.Stamp(leaves.Light(0.18f), Figure.Scalloped(5, 26, 3), -24, -162);
        });

        public void Blossom(Dye petals, float x, float y, float scale) => c.At(x, y, scale, () =>
        {
            c.Around(6, () => c.Oval(petals, 0, -13, 7, 11));
            // Covers the inner ends of the petals, which start 2 from the centre, so it must come
            // after them.
            c.Disc("#ffc933", 0, 0, 7);
        });

        public void Bird(Dye dye, float x, float y, float scale) =>
            c.At(x, y, scale, () => c.Stroke(dye, 5, "M-28 -4Q-12 -16 0 4Q12 -16 28 -6"));

        public void House(Dye wall, Dye roof, float x, float y, float scale) => c.At(x, y, scale, () =>
        {
            // The chimney goes first, so that wall and roof hide its lower end.
            c.Box(wall.Dark(0.2f), 30, -150, 22, 60);
            c.Fill(wall, "M-70 0V-80L0 -140L70 -80V0Z");
            c.Stroke(roof, 22, "M-82 -74L0 -144L82 -74");
            c.Glow(Dye.Sheer("#ffc861", 0.5f), 0, -45, 120);
            c.BothSides(() => c.Box("#ffdc82", 26, -66, 28, 30, 5));
            c.Disc("#ffdc82", 0, -98, 11);
            c.Box(wall.Dark(0.45f), -14, -52, 28, 52, 6);
        });

        /// <summary>Shafts of light that fan down from a point.</summary>
        public void Beams(Dye dye, float x, float y) => c.At(x, y, () =>
        {
            var light = Dye.Down(0, 1700, dye, dye.Fade(0));
            for (var i = -2; i <= 2; i++)
                c.Stamp(light, "M-14 0H14L110 1700H-110Z", 0, 0, 1, i * 15 + i * i);
        });
    }
}
