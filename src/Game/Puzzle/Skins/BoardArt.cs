using Kavro.Puzzle.Skins.Balls;
using SkiaSharp;

namespace Kavro.Puzzle.Skins;

/// <summary>The small pieces of the board. Marks are the size of a ball's sprite and go on its centre.</summary>
public static class BoardArt
{
    private static readonly Dye s_Gilt = Dye.Down(-30, 34, "#fff3a8", "#ffc52e", "#f0941a");
    private static readonly Dye s_GiltEdge = "#6b3a0c";

    /// <summary>Where the bomb's count goes, in world units from the ball's centre. There is room for two digits.</summary>
    public static readonly Vector2 BombCountOffset = new(0, -0.04f);

    /// <summary>Lies under a tinted ball, and gives it its shadow and its white highlight.</summary>
    public static readonly Sprite BallBase = Ball.Drawn(c =>
    {
        c.Shadow(Ball.Outline);
        c.Disc(Dye.White, 0, 0, Ball.Radius - 1);
    });

    /// <summary>A white disc, to be tinted dark and faded in over a ball.</summary>
    public static readonly Sprite BallBlur = Ball.Drawn(c => c.Disc(Dye.White, 0, 0, Ball.Radius + 0.5f));

    /// <summary>Shows the slot in which the lifted ball would land.</summary>
    public static readonly Sprite Marker = Ball.Drawn(c =>
    {
        c.Disc(Dye.White.Fade(0.16f), 0, 0, 43);
        c.Around(12, () => c.Stroke(Dye.White.Fade(0.9f), 4.5f, "M-6 -42.6Q0 -43.4 6 -42.6"));
        c.Stroke(Dye.White.Fade(0.9f), 7, "M-13 -5L0 9L13 -5");
    });

    public static readonly Sprite Key = Ball.Drawn(c => c.Turned(-45, () =>
    {
        Figure key = "M-8 -5H37Q42 0 37 5H35V17H27V11H22V17H14V5H-8A17 17 0 1 1 -8 -5Z";
        key = key.Without("M-32 0A1 1 0 0 1 -18 0A1 1 0 0 1 -32 0Z");
        c.Stroke(Dye.White, 10, key);
        c.Outlined(s_Gilt, s_GiltEdge, 2.5f, key);
        c.Line(Dye.White.Fade(0.8f), 2, -4, -2, 32, -2);
    }));

    public static readonly Sprite LockClosed = Ball.Drawn(c => Padlock(c, "M-13 -4V-15A13 13 0 0 1 13 -15V-4"));

    public static readonly Sprite LockOpen = Ball.Drawn(c => Padlock(c, "M13 -4V-24A13 13 0 0 1 39 -24V-19"));

    /// <summary>The chains that hold a locked ball. They stop short of the padlock, so they may lie over it or under it.</summary>
    public static readonly Sprite LockChain = Ball.Drawn(c => c.Turned(45, () => c.Around(4, () =>
    {
        Figure link = "M-5 -47A1 1 0 0 1 5 -47V-40A1 1 0 0 1 -5 -40Z";
        c.Stroke("#2c3350", 7, link);
        c.Stroke("#dbe3f5", 3.5f, link);
        c.Line("#2c3350", 7.5f, 0, -39, 0, -30);
        c.Line("#b4bfdb", 4, 0, -39, 0, -30);
    })));

    /// <summary>Small enough to leave a ring of the ball's colour showing.</summary>
    public static readonly Sprite Bomb = Ball.Drawn(c =>
    {
        c.Stroke(Dye.Night, 7, "M20 -22Q26 -36 38 -36");
        c.Stroke("#f0d9a8", 4, "M20 -22Q26 -36 38 -36");
        c.At(0, 4, 1, 38, () => c.Outlined("#7d86a8", Dye.Night, 2, "M-8 -37H8V-26H-8Z"));
        c.At(0, 4, () => c.Outlined(Dye.Radial(-10, -12, 44, "#565d85", "#1c1d38", "#0e0e22"), Dye.White, 2, Figure.Circle(30)));
        c.Glow("#ffb02e", 39, -37, 17);
        c.Stamp("#ff7a1f", Figure.Star(7, 13, 6), 39, -37);
        c.Stamp("#fff6b0", Figure.Star(7, 8, 4), 39, -37);
    });

    /// <summary>Joins two tubes. Its pattern runs lengthwise, so it can be stretched to any spacing.</summary>
    public static readonly Sprite Bar = Sprite.Drawn(329, 40, c =>
    {
        c.Box("#5c3812", 0, 0, 329, 40, 14);
        c.Box(Dye.Down(2, 36, "#ffe59a", "#f2b23e", "#c47f1f"), 2.5f, 2.5f, 324, 33, 12);
        c.Line("#a86a17", 4, 36, 21, 293, 21);
        c.Line(Dye.White.Fade(0.6f), 3, 16, 8, 313, 8);
        foreach (var x in new[] { 17, 164.5f, 312 })
        {
            c.Disc("#7a4a14", x, 21, 8);
            c.Disc("#fff0c2", x, 20, 5.5f);
        }
    });

    private static void Padlock(SKCanvas c, Figure shackle)
    {
        c.Stroke("#2c3350", 12, shackle);
        c.Stroke("#e3eafa", 7, shackle);
        c.Outlined(s_Gilt, s_GiltEdge, 2.5f, "M-15 -7H15Q23 -7 23 1V19Q23 27 15 27H-15Q-23 27 -23 19V1Q-23 -7 -15 -7Z");
        c.Disc(s_GiltEdge, 0, 6, 5.5f);
        c.Line(s_GiltEdge, 5, 0, 8, 0, 17);
    }
}
