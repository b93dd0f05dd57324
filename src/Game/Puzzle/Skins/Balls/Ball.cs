using SkiaSharp;

namespace Kavro.Puzzle.Skins.Balls;

/// <summary>What all ball sets share: the twelve colours, the size, and the light that falls from the upper left.</summary>
internal static class Ball
{
    public const float Radius = 49;

    /// <summary>A little more than the ball, to leave room for its shadow.</summary>
    private const int SpriteSize = 112;

    /// <summary>By colour id. Early levels use only the first few, so those lie furthest apart.</summary>
    public static readonly Dye[] Colours =
    [
        "#f0323c", "#2a66ff", "#ffdc2e", "#14a34d", "#8d38e0", "#ff8a17",
        "#5fe0ff", "#ff93cf", "#b2f042", "#8d5330", "#f1f3fa", "#66718a",
    ];

    public static Figure Outline => Figure.Circle(Radius);

    /// <summary>A set with one ball of each colour, drawn about the origin.</summary>
    public static ListBallInTheme Set(Action<SKCanvas, Dye, int> draw, Sprite? cover = null) => new()
    {
        sprites = [.. Colours.Select((colour, id) => Drawn(c => draw(c, colour, id)))],
        blindBall = cover,
    };

    public static Sprite Drawn(Action<SKCanvas> draw) => Sketch.Centred(SpriteSize, draw);

    /// <summary>Hides a round ball. It is a little larger, so that no edge of colour gives the ball away.</summary>
    public static Sprite RoundCover(Dye colour) => Cover(colour, Outline);

    /// <summary>Hides a ball that has corners or horns.</summary>
    public static Sprite BoxCover() =>
        Cover("#2b2a5e", "M-30 -49H30Q49 -49 49 -30V30Q49 49 30 49H-30Q-49 49 -49 30V-30Q-49 -49 -30 -49Z");

    private static Sprite Cover(Dye colour, Figure outline) => Drawn(c =>
    {
        c.Shadow(outline);
        c.Outlined(Dye.Radial(-14, -20, 80, colour.Light(0.16f), colour, colour.Dark(0.5f)), colour.Light(0.45f), 2.2f, outline);
        c.Stroke(colour.Light(0.75f), 9, "M-13 -12C-13 -30 15 -30 14 -12C13 -2 0 -3 0 8");
        c.Disc(colour.Light(0.75f), 0, 23, 5.5f);
    });

    extension(SKCanvas c)
    {
        public void Shadow(Figure figure) => c.Stamp(Dye.Night.Fade(0.5f).Soft(2), figure, 0, 2.5f);

        /// <summary>A shaded ball with a pattern that wraps round it.</summary>
        public void Sphere(Dye colour, Action? pattern = null)
        {
            c.Shadow(Outline);
            c.Fill(Dye.Radial(-14, -20, 78, colour.Light(0.3f), colour, colour, colour.Dark(0.2f)), Outline);
            c.Inside(Outline, () =>
            {
                pattern?.Invoke();
                var none = Dye.Night.Fade(0);
                c.Disc(Dye.Radial(-7, -11, 64, none, none, none, Dye.Night.Fade(0.07f), Dye.Night.Fade(0.42f)), 0, 0, 50);
                c.Stroke(colour.Light(0.6f).Fade(0.6f).Soft(2), 3.5f, "M41 19A45 45 0 0 1 -10 44");
            });
        }

        public void GlossySphere(Dye colour, Action? pattern = null)
        {
            c.Sphere(colour, pattern);
            c.Gloss();
        }

        public void Gloss()
        {
            c.Oval(Dye.Down(-46, -8, Dye.White.Fade(0.34f), Dye.White.Fade(0)), -3, -25, 31, 21);
            c.At(-24, -31, 1, -38, () => c.Oval(Dye.White.Fade(0.9f).Soft(0.6f), 0, 0, 10.5f, 4.6f));
            c.Disc(Dye.White.Fade(0.7f), -36, -17, 2.5f);
        }

        /// <summary>A shaded body for the sets that are not round.</summary>
        public void Body(Dye colour, Figure figure)
        {
            c.Shadow(figure);
            c.Outlined(Dye.Radial(-14, -22, 84, colour.Light(0.35f), colour, colour.Dark(0.25f)), colour.Dark(0.4f), 1.5f, figure);
        }
    }
}
