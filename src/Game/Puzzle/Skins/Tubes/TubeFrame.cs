using SkiaSharp;

namespace Kavro.Puzzle.Skins.Tubes;

/// <summary><see cref="TubeShape"/> for one capacity, in the pixels of the tube's sprite.</summary>
internal readonly record struct TubeFrame(int Capacity)
{
    private const float PixelsPerUnit = 100;

    private int Height => (int)MathF.Round(TubeShape.Height(Capacity) * PixelsPerUnit);

    /// <summary>The inside of the glass under the lowest ball.</summary>
    public float Floor => Height - 21;

    /// <summary>The centres of the slots, from the top down.</summary>
    public float[] Slots
    {
        get
        {
            var top = TubeShape.Top(Capacity);
            return [.. Enumerable.Range(0, Capacity).Reverse().Select(slot => (top - TubeShape.Slot(slot)) * PixelsPerUnit)];
        }
    }

    /// <summary>The heights at which two balls meet.</summary>
    public float[] Joints => [.. Slots.SkipLast(1).Select(y => y + TubeShape.SlotSpacing * PixelsPerUnit / 2)];

    public static Sprite Drawn(int capacity, Action<SKCanvas, TubeFrame> draw)
    {
        var frame = new TubeFrame(capacity);
        var width = (int)MathF.Round(TubeShape.Width * PixelsPerUnit);
        return Sprite.Drawn(width, frame.Height, c => c.At(width / 2f, 0, () => draw(c, frame)));
    }

    /// <summary>Path data repeated once for each ball but the lowest; it should run 105 pixels down.</summary>
    public string PerJoint(string data) => string.Concat(Enumerable.Repeat(data, Capacity - 1));
}
