using SkiaSharp;

namespace Kavro.Look;

/// <summary>A family of shades for buttons, badges and bars, with the pictures painted in it.</summary>
public sealed class Tone
{
    /// <summary>How far a button stands above its lower edge.</summary>
    public const float Depth = 12;

    private const float Side = 120;
    private const float Corner = 36;

    /// <summary>Go on, agree, play.</summary>
    public static readonly Tone Green = new(0x86E84A, 0x41B928, 0x217419);

    /// <summary>Rewards.</summary>
    public static readonly Tone Yellow = new(0xFFDC4F, 0xFFA41B, 0xA85400);

    /// <summary>Everything else.</summary>
    public static readonly Tone Blue = new(0x5CD0FF, 0x2392F0, 0x134FA6);

    /// <summary>Close, give up, notices.</summary>
    public static readonly Tone Red = new(0xFF8489, 0xEE3F5C, 0x961A41);

    /// <summary>Special modes and title ribbons.</summary>
    public static readonly Tone Pink = new(0xFF82C8, 0xE8429F, 0x8E1B6B);

    /// <summary>Quiet controls that should not compete with the board.</summary>
    public static readonly Tone Violet = new(0x7F8DF8, 0x5560D8, 0x282C85);

    /// <summary>Switched off.</summary>
    public static readonly Tone Grey = new(0xB2B9D2, 0x868EAE, 0x494F73);

    private Tone(uint light, uint main, uint dark)
    {
        (Light, Main, Dark) = (Color.Hex(light), Color.Hex(main), Color.Hex(dark));
        Face = Sprite.Drawn(Side, Side, canvas => PaintFace(canvas, Corner)).WithBorder(Corner + 4);
        RoundFace = Sprite.Drawn(Side, Side, canvas => PaintFace(canvas, Side / 2));
        Block = Sprite.Drawn(Side, Side + Depth, PaintBlock)
            .WithBorder(new Insets(Corner + 4, Corner + 4, Corner + 4, Corner + 4 + Depth));
        Bar = Sprite.Drawn(64, 44, PaintBar).WithBorder(new Insets(22, 21));
    }

    public Color Light { get; }

    public Color Main { get; }

    public Color Dark { get; }

    /// <summary>The top of a button; nine-slice.</summary>
    public Sprite Face { get; }

    public Sprite RoundFace { get; }

    /// <summary>A whole button in one picture, lower edge included, for cells that swap their sprite; nine-slice.</summary>
    public Sprite Block { get; }

    /// <summary>A glossy capsule, for the fill of a bar and for badges; nine-slice.</summary>
    public Sprite Bar { get; }

    private void PaintFace(SKCanvas canvas, float corner)
    {
        var area = SKRect.Create(Side, Side);
        canvas.Box(Dark, area, corner);
        canvas.Box(Dye.Down(area, Light.Lighter(0.55f), Main.Darker(0.04f)), area.Inset(3), corner - 3);
        canvas.Box(Dye.Down(area, Light, Main), new SKRect(6, 8, Side - 6, Side - 6), corner - 6);

        // The glint is small enough to stay inside the corner that never stretches.
        var glint = corner < Side / 2 ? new SKPoint(24, 22) : new SKPoint(31, 27);
        canvas.Save();
        canvas.RotateDegrees(-40, glint.X, glint.Y);
        canvas.Box(Color.White.WithAlpha(0.7f), new SKRect(glint.X - 10, glint.Y - 5, glint.X + 10, glint.Y + 5), 5);
        canvas.Restore();
    }

    private void PaintBlock(SKCanvas canvas)
    {
        canvas.Box(Dark, SKRect.Create(0, Depth, Side, Side), Corner);
        PaintFace(canvas, Corner);
    }

    private void PaintBar(SKCanvas canvas)
    {
        var area = SKRect.Create(64, 44);
        canvas.Box(Dye.Down(area, Light, Main), area, 22);
        canvas.Box(Color.White.WithAlpha(0.4f), new SKRect(13, 6, 51, 14), 4);
    }
}
