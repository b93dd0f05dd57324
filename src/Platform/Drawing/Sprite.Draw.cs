using SkiaSharp;

namespace Kavro.Platform.Drawing;

public sealed partial class Sprite
{
    private static readonly SKSamplingOptions s_Sampling = new(SKFilterMode.Linear);
    private static readonly SKPaint s_Plain = new();

    /// <summary>Stretches the sprite over <paramref name="area"/>.</summary>
    public void Draw(in DrawContext context, SKRect area, Color tint)
    {
        if (context.Canvas.QuickReject(area))
            return;

        if (this == White)
        {
            s_Plain.Color = context.Fade(tint);
            context.Canvas.DrawRect(area, s_Plain);
            return;
        }

        var stretch = context.PixelScale * new Vector2(area.Width, area.Height) / Size;
        var image = SpriteCache.ImageOf(this, MathF.Max(stretch.X, stretch.Y));
        context.Canvas.DrawImage(image, area, s_Sampling, Tints.PaintFor(context.Fade(tint)));
    }

    /// <summary>Stretches only what lies inside the <see cref="Border"/>.</summary>
    /// <param name="pixelSize">The length of one sprite pixel of the border, in the canvas's units.</param>
    public void DrawSliced(in DrawContext context, SKRect area, Color tint, float pixelSize = 1)
    {
        var canvas = context.Canvas;
        if (Border == default || canvas.QuickReject(area))
        {
            Draw(context, area, tint);
            return;
        }

        var image = SpriteCache.ImageOf(this, MathF.Max(context.PixelScale.X, context.PixelScale.Y) * pixelSize);
        var density = new Vector2(image.Width, image.Height) / Size;
        var left = (int)MathF.Round(Border.Left * density.X);
        var top = (int)MathF.Round(Border.Top * density.Y);
        var middle = new SKRectI(
            left,
            top,
            Math.Max(left + 1, image.Width - (int)MathF.Round(Border.Right * density.X)),
            Math.Max(top + 1, image.Height - (int)MathF.Round(Border.Bottom * density.Y)));
        middle.Intersect(new SKRectI(0, 0, image.Width, image.Height));

        // The corners are drawn a texel to a unit, so the canvas is brought to the bitmap's scale.
        var texels = density / pixelSize;
        canvas.Save();
        canvas.Scale(1 / texels.X, 1 / texels.Y);
        var target = new SKRect(area.Left * texels.X, area.Top * texels.Y, area.Right * texels.X, area.Bottom * texels.Y);
        canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, Tints.PaintFor(context.Fade(tint)));
        canvas.Restore();
    }

    /// <summary>Repeats the sprite from the bottom-left corner of <paramref name="area"/>.</summary>
    /// <param name="pixelSize">The length of one sprite pixel, in the canvas's units.</param>
    public void DrawTiled(in DrawContext context, SKRect area, Color tint, float pixelSize = 1)
    {
        var tile = Size * pixelSize;
        context.Canvas.Save();
        context.Canvas.ClipRect(area);
        for (var bottom = area.Bottom; bottom > area.Top; bottom -= tile.Y)
        {
            for (var left = area.Left; left < area.Right; left += tile.X)
                Draw(context, new SKRect(left, bottom - tile.Y, left + tile.X, bottom), tint);
        }

        context.Canvas.Restore();
    }
}
