using SkiaSharp;

namespace Kavro.Look.Sketching;

/// <summary>What a shape is painted with: a <see cref="Color"/>, a "#rrggbb" or a gradient, with a sharp or a soft edge.</summary>
internal readonly record struct Dye(SKColor Colour, SKShader? Gradient = null, float Blur = 0, bool Erases = false)
{
    public static readonly Dye White = new(SKColors.White);

    /// <summary>Shadows are deep blue rather than black, which would look muddy on bright colours.</summary>
    public static readonly Dye Night = "#120d33";

    /// <summary>Cuts a hole in what has been drawn on the same layer.</summary>
    public static readonly Dye Eraser = White with { Erases = true };

    public static implicit operator Dye(string hex) => new(SKColor.Parse(hex));

    public static implicit operator Dye(Color color) => new(color);

    private float Brightness => (0.3f * Colour.Red + 0.59f * Colour.Green + 0.11f * Colour.Blue) / 255;

    public bool IsPale => Brightness > 0.67f;

    /// <summary>A colour for marks that stand on this one.</summary>
    public Dye Contrast => IsPale ? Deep : White;

    /// <summary>A much darker shade that is still rich.</summary>
    public Dye Deep
    {
        get
        {
            Colour.ToHsl(out var hue, out var saturation, out var lightness);

            // Dark yellow is olive, so yellows lean towards amber.
            return new(SKColor.FromHsl(hue is > 40 and < 65 ? 30 : hue, saturation * 0.9f, lightness * 0.5f + 4));
        }
    }

    public static Dye Sheer(Dye colour, float opacity) => colour.Fade(opacity);

    public static Dye Down(float top, float bottom, params Dye[] stops) => Linear(new(0, top), new(0, bottom), stops);

    public static Dye Down(SKRect area, params Dye[] stops) => Down(area.Top, area.Bottom, stops);

    public static Dye Across(float left, float right, params Dye[] stops) => Linear(new(left, 0), new(right, 0), stops);

    public static Dye Radial(float x, float y, float radius, params Dye[] stops) =>
        new(SKColors.White, SKShader.CreateRadialGradient(new(x, y), radius, Colours(stops), SKShaderTileMode.Clamp));

    public Dye Fade(float opacity) => this with { Colour = Colour.WithAlpha((byte)(Colour.Alpha * opacity)) };

    public Dye Soft(float blur) => this with { Blur = blur };

    public Dye Light(float amount) => Mix(White, amount);

    public Dye Dark(float amount) => Mix(Night, amount);

    public Dye Mix(Dye other, float amount)
    {
        var (from, to) = (Colour, other.Colour);
        return new(new SKColor(Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue), from.Alpha));

        byte Blend(byte a, byte b) => (byte)float.Lerp(a, b, amount);
    }

    public Color ToColor() => Color.Hex((uint)Colour, Colour.Alpha / 255f);

    /// <summary>A paint that fills, or that strokes when it is given a width.</summary>
    public SKPaint ToPaint(float strokeWidth = 0) => new()
    {
        Color = Colour,
        Shader = Gradient,
        MaskFilter = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null,
        BlendMode = Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
        IsAntialias = true,
        IsDither = Gradient is not null,
        IsStroke = strokeWidth > 0,
        StrokeWidth = strokeWidth,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static Dye Linear(SKPoint from, SKPoint to, Dye[] stops) =>
        new(SKColors.White, SKShader.CreateLinearGradient(from, to, Colours(stops), SKShaderTileMode.Clamp));

    private static SKColor[] Colours(Dye[] stops) => [.. stops.Select(stop => stop.Colour)];
}
