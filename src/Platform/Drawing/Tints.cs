using SkiaSharp;

namespace Kavro.Platform.Drawing;

/// <summary>The one paint that bitmaps are drawn with, and the colour filters that tint them.</summary>
internal static class Tints
{
    private const int MostFilters = 512;

    private static readonly SKPaint s_Paint = new();
    private static readonly Dictionary<uint, SKColorFilter> s_Filters = [];

    public static SKPaint PaintFor(SKColor tint)
    {
        var opaque = tint.WithAlpha(255);
        s_Paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        s_Paint.ColorFilter = opaque == SKColors.White ? null : FilterFor(opaque);
        return s_Paint;
    }

    private static SKColorFilter FilterFor(SKColor tint)
    {
        if (s_Filters.TryGetValue((uint)tint, out var filter))
            return filter;

        // Colour tweens pass through many tints that never come back.
        if (s_Filters.Count >= MostFilters)
        {
            foreach (var old in s_Filters.Values)
                old.Dispose();
            s_Filters.Clear();
        }

        return s_Filters[(uint)tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
