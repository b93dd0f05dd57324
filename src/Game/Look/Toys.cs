using SkiaSharp;

namespace Kavro.Look;

/// <summary>Balls and tubes as ornaments, in the kit's tones and whatever skin the player wears. Keep the results.</summary>
public static class Toys
{
    public const float BallSize = 100;
    private const float TubeWidth = 152;

    private const float Neck = 62;
    private const float Foot = 18;

    /// <summary>Has room for four balls.</summary>
    public static readonly Sprite EmptyTube = Tube(4, []);

    public static Sprite Ball(Tone tone) => Sprite.Drawn(BallSize, BallSize, canvas => PaintBall(canvas, 50, 50, 50, tone));

    /// <summary>A full tube. The first ball lies at the bottom.</summary>
    public static Sprite Tube(params Tone[] balls) => Tube(balls.Length, balls);

    public static Sprite Tube(int capacity, Tone[] balls) => Sprite.Drawn(TubeWidth, Neck + capacity * BallSize + Foot, canvas =>
    {
        var height = Neck + capacity * BallSize + Foot;
        var glass = new SKRect(14, -60, TubeWidth - 14, height - 4);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(0, 20, TubeWidth, height));
        canvas.Box(Dye.Down(glass, Color.Hex(0xB8E4FF, 0.14f), Color.Hex(0xB8E4FF, 0.34f)), glass, 62);
        foreach (var (slot, tone) in balls.Index())
            PaintBall(canvas, TubeWidth / 2, height - SlotHeight(slot), BallSize / 2, tone);
        canvas.Frame(Color.Hex(0xDDF1FF), 7, glass, 62);
        canvas.Box(Color.White.WithAlpha(0.4f), new SKRect(25, 56, 34, height - 80), 5);
        canvas.Restore();

        var rim = SKRect.Create(TubeWidth, 36).Inset(2);
        canvas.Box(Dye.Down(rim, Color.White, Color.Hex(0x9CC4F5)), rim, 16);
    });

    /// <summary>How far above a tube's lower edge the middle of a ball lies.</summary>
    public static float SlotHeight(int slot) => Foot + (slot + 0.5f) * BallSize;

    public static void PaintBall(SKCanvas canvas, float x, float y, float radius, Tone tone)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(radius / 50);
        canvas.Disc(Dye.Radial(-14, -18, 78, tone.Light.Lighter(0.3f), tone.Light, tone.Main, tone.Dark), 0, 0, 50);
        canvas.Stroke(tone.Light.WithAlpha(0.55f), 4, "M39 17A43 43 0 0 1 2 43");
        canvas.Stroke(Color.White.WithAlpha(0.85f), 9, "M-31-19A36 36 0 0 1-14-33");
        canvas.Restore();
    }
}
