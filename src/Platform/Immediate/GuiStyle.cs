using Kavro.Platform.Text;

namespace Kavro.Platform.Immediate;

/// <summary>How a control looks. The static members are the skin, to be varied with <c>with</c>.</summary>
public sealed record GuiStyle
{
    private static readonly Sprite s_Rounded = Sprite.Drawn(48, 48, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = Color.White };
        canvas.DrawRoundRect(0, 0, 48, 48, 14, 14, paint);
    }).WithBorder(16);

    public static GuiStyle Label { get; } = new() { Align = TextAlign.Left };

    public static GuiStyle Box { get; } = new() { Background = s_Rounded, Tint = Color.Hex(0x14171F), Padding = 16 };

    public static GuiStyle Button { get; } = Box with { Tint = Color.Hex(0x3D465E) };

    public static GuiStyle TextField { get; } = Box with { Tint = Color.Hex(0xE8EBF2), TextColor = Color.Hex(0x14171F) };

    public float FontSize { get; init; } = 32;

    public Color TextColor { get; init; } = Color.White;

    public TextAlign Align { get; init; } = TextAlign.Centre;

    public bool Wrap { get; init; }

    /// <summary>Kept free on either side of the text.</summary>
    public float Padding { get; init; }

    public Sprite Background { get; init; } = Sprite.White;

    /// <summary>The colour of the background.</summary>
    public Color Tint { get; init; } = Color.Clear;

    /// <summary>The colour behind selected text.</summary>
    public Color Highlight { get; init; } = Color.Hex(0x6F9BFF, 0.55f);
}
