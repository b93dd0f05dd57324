using Kavro.Puzzle.Skins.Tubes;
using SkiaSharp;

namespace Kavro.Puzzle.Skins;

/// <summary>Sprites that are laid over a tube or in its place. Each has the same box as the tube of that capacity.</summary>
public static class TubeArt
{
    private static readonly Sprite[] s_Glows = EverySize((c, frame) =>
    {
        var glass = TubeSkins.Classic.Glass(frame);
        c.Stroke(Dye.White.Soft(4), 13, glass);
        c.Fill(Dye.White.Fade(0.35f), glass);
        c.Stroke(Dye.White, 6, glass);
        c.Band(Dye.White, 14, 71, 20);
    });

    private static readonly Sprite[] s_Blurs = EverySize((c, frame) =>
    {
        c.Plump(Dye.White, 5, TubeSkins.Classic.Glass(frame));
        c.Box(Dye.White, -72, 13, 144, 23, 11);
    });

    // The lid stays on during play, so it is an open collar that balls can be seen to pass.
    private static readonly Sprite[] s_Lids = EverySize((c, _) =>
    {
        c.Band("#f2b23e", 10, 72, 28);
        for (var x = -54; x <= 54; x += 36)
        {
            c.Disc("#8a5a1c", x, 26, 5.5f);
            c.Disc("#fff0c2", x, 25, 4);
        }
    });

    /// <summary>A white, shining tube, to be tinted with the colour that completed it.</summary>
    public static Sprite Glow(int capacity) => s_Glows[capacity - 1];

    /// <summary>A white silhouette, to be tinted dark and faded in over a tube that cannot take the lifted ball.</summary>
    public static Sprite Blur(int capacity) => s_Blurs[capacity - 1];

    public static Sprite Lid(int capacity) => s_Lids[capacity - 1];

    private static Sprite[] EverySize(Action<SKCanvas, TubeFrame> draw) =>
        [.. Enumerable.Range(1, LevelLimits.MaxCapacity).Select(capacity => TubeFrame.Drawn(capacity, draw))];
}
