using SkiaSharp;

namespace Kavro.Platform.Drawing;

/// <summary>Turns a sprite's artwork into pixels. A frame waits for this, so a large picture is shared out among the cores.</summary>
internal static class Rasteriser
{
    // Any less is painted in the time it takes to wake a worker.
    private const int LeastPixelsPerBand = 40_000;

    /// <param name="density">Pixels to a sprite pixel.</param>
    public static SKImage Paint(Sprite sprite, float density)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(sprite.Size.X * density));
        var height = Math.Max(1, (int)MathF.Ceiling(sprite.Size.Y * density));
        var whole = SKRect.Create(width, height);

        // The artwork's own code runs once, on this thread. Only its recorded strokes reach the workers.
        using var recorder = new SKPictureRecorder();
        sprite.Paint(recorder.BeginRecording(whole), whole);
        using var strokes = recorder.EndRecording();

        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Transparent);
        var bands = Math.Clamp(width * height / LeastPixelsPerBand, 1, Environment.ProcessorCount);
        if (bands == 1)
            PaintBand(0);
        else
            Parallel.For(0, bands, PaintBand);

        // The image then shares the pixels instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);

        void PaintBand(int band)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.DrawPicture(strokes);
        }
    }
}
