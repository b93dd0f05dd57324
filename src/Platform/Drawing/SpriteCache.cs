using SkiaSharp;

namespace Kavro.Platform.Drawing;

/// <summary>The bitmaps of the sprites seen lately, within a memory budget.</summary>
internal static class SpriteCache
{
    private const long BudgetBytes = 48 << 20;
    private const float LargestSide = 4096;

    private static readonly Dictionary<(Sprite Sprite, int Step), Entry> s_Entries = [];
    private static long s_Bytes;
    private static long s_Frame;

    /// <summary>A bitmap with at least <paramref name="density"/> pixels to a sprite pixel.</summary>
    public static SKImage ImageOf(Sprite sprite, float density)
    {
        // Densities go in steps of √2, and a somewhat finer bitmap will do, so that a growing sprite is seldom repainted.
        var longSide = MathF.Max(sprite.Size.X, sprite.Size.Y);
        var step = (int)MathF.Ceiling(2 * MathF.Log2(Math.Clamp(density, 8 / longSide, LargestSide / longSide)) - 0.1f);
        if (!s_Entries.TryGetValue((sprite, step), out var entry) && !s_Entries.TryGetValue((sprite, step + 1), out entry))
        {
            s_Entries[(sprite, step)] = entry = new Entry(Rasteriser.Paint(sprite, MathF.Pow(2, step / 2f)));
            s_Bytes += entry.Image.Info.BytesSize64;
        }

        entry.LastSeen = s_Frame;
        return entry.Image;
    }

    /// <summary>Ends a frame: drops the bitmaps unseen for longest until the rest fit the budget.</summary>
    public static void Trim()
    {
        if (s_Bytes > BudgetBytes)
        {
            foreach (var (key, entry) in s_Entries.OrderBy(pair => pair.Value.LastSeen).ToArray())
            {
                if (s_Bytes <= BudgetBytes || entry.LastSeen == s_Frame)
                    break;
                s_Bytes -= entry.Image.Info.BytesSize64;
                entry.Image.Dispose();
                s_Entries.Remove(key);
            }
        }

        s_Frame++;
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long LastSeen { get; set; }
    }
}
