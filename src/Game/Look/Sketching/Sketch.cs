using SkiaSharp;

namespace Kavro.Look.Sketching;

/// <summary>The strokes that all our drawn art is made of. They run once, when a sprite is first shown.</summary>
internal static class Sketch
{
    /// <summary>A square sprite whose drawing has its origin in the middle.</summary>
    public static Sprite Centred(int size, Action<SKCanvas> draw) =>
        Sprite.Drawn(size, size, c => c.At(size / 2f, size / 2f, () => draw(c)));

    public static SKRect Inset(this SKRect area, float margin) => SKRect.Inflate(area, -margin, -margin);

    extension(SKCanvas c)
    {
        public void Fill(Dye dye, Figure figure) => c.Stroke(dye, 0, figure);

        public void Stroke(Dye dye, float width, Figure figure)
        {
            using var paint = dye.ToPaint(width);
            c.DrawPath(figure.Path, paint);
        }

        /// <summary>Fills a figure and rounds its corners, growing it a little.</summary>
        public void Plump(Dye dye, float rounding, Figure figure)
        {
            // In two strokes, because a paint that does both at once fills in the figure's holes.
            c.Fill(dye, figure);
            c.Stroke(dye, rounding, figure);
        }

        public void Outlined(Dye dye, Dye edge, float width, Figure figure)
        {
            c.Stroke(edge, width * 2, figure);
            c.Fill(dye, figure);
        }

        public void Line(Dye dye, float width, float x0, float y0, float x1, float y1)
        {
            using var paint = dye.ToPaint(width);
            c.DrawLine(x0, y0, x1, y1, paint);
        }

        public void Disc(Dye dye, float x, float y, float radius) => c.Oval(dye, x, y, radius, radius);

        public void Oval(Dye dye, float x, float y, float radiusX, float radiusY)
        {
            using var paint = dye.ToPaint();
            c.DrawOval(x, y, radiusX, radiusY, paint);
        }

        public void Ring(Dye dye, float width, float x, float y, float radius)
        {
            using var paint = dye.ToPaint(width);
            c.DrawCircle(x, y, radius, paint);
        }

        public void Box(Dye dye, float left, float top, float width, float height, float rounding = 0) =>
            c.Box(dye, SKRect.Create(left, top, width, height), rounding);

        public void Box(Dye dye, SKRect area, float rounding = 0) => c.Frame(dye, 0, area, rounding);

        public void Frame(Dye dye, float width, SKRect area, float rounding)
        {
            using var paint = dye.ToPaint(width);
            c.DrawRoundRect(area, rounding, rounding, paint);
        }

        public void Glow(Dye dye, float x, float y, float radius) =>
            c.Disc(Dye.Radial(x, y, radius, dye, dye.Fade(0.45f), dye.Fade(0.13f), dye.Fade(0)), x, y, radius);

        public void Stamp(Dye dye, Figure figure, float x, float y, float scale = 1, float degrees = 0) =>
            c.At(x, y, scale, degrees, () => c.Fill(dye, figure));

        public void At(float x, float y, Action draw) => c.At(x, y, 1, 0, draw);

        public void At(float x, float y, float scale, Action draw) => c.At(x, y, scale, 0, draw);

        public void At(float x, float y, float scale, float degrees, Action draw)
        {
            using var restore = new SKAutoCanvasRestore(c);
            c.Translate(x, y);
            c.Scale(scale);
            c.RotateDegrees(degrees);
            draw();
        }

        public void Turned(float degrees, Action draw) => c.At(0, 0, 1, degrees, draw);

        /// <summary>Repeats a drawing at even angles about the origin.</summary>
        public void Around(int count, Action draw)
        {
            for (var i = 0; i < count; i++)
                c.Turned(360f * i / count, draw);
        }

        /// <summary>Draws a thing and its mirror image.</summary>
        public void BothSides(Action draw)
        {
            draw();
            using var restore = new SKAutoCanvasRestore(c);
            c.Scale(-1, 1);
            draw();
        }

        public void Inside(Figure figure, Action draw)
        {
            using var restore = new SKAutoCanvasRestore(c);
            c.ClipPath(figure.Path, antialias: true);
            draw();
        }

        /// <summary>Draws several shapes as one, which the paint then fades, filters or blends as a whole.</summary>
        public void Layer(SKPaint paint, Action draw)
        {
            using (paint)
                c.SaveLayer(paint);
            draw();
            c.Restore();
        }

        /// <summary>Draws only the shape of a drawing, in one colour.</summary>
        public void Silhouette(Dye dye, Action draw) =>
            c.Layer(new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(dye.Colour, SKBlendMode.SrcIn) }, draw);

        /// <summary>Draws a sprite in its own proportions, with its middle at a point.</summary>
        public void Place(Sprite sprite, float x, float y, float height, float degrees = 0)
        {
            var size = sprite.Size * (height / sprite.Size.Y);
            c.At(x, y, 1, degrees, () => sprite.Paint(c, SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y)));
        }

        public void Icon(string name, float x, float y, float size, float degrees = 0) =>
            c.At(x, y, 1, degrees, () => Icons.Draw(c, name, SKRect.Create(-size / 2, -size / 2, size, size)));
    }
}
