using SkiaSharp;
using Svg.Skia;

namespace Kavro.Platform.Drawing;

/// <summary>
/// A picture: an SVG, a bitmap, or drawn in code. Making one costs nothing; it is painted when it is first seen, at the
/// size it is seen, and kept as a bitmap from then on. Gradients, blur and shadows in it are therefore free.
/// </summary>
public sealed partial class Sprite
{
    /// <summary>Sprite pixels to a unit of the board.</summary>
    public const float PixelsPerUnit = 100;

    private readonly Lazy<Artwork> m_Artwork;

    private Sprite(Func<Artwork> load) => m_Artwork = new Lazy<Artwork>(load);

    /// <summary>A white square, for tinting.</summary>
    public static Sprite White { get; } = Drawn(4, 4, canvas => canvas.Clear(SKColors.White)).Opaque();

    /// <summary>The natural size in sprite pixels, which in the interface are stage points.</summary>
    public Vector2 Size => m_Artwork.Value.Size;

    /// <summary>The natural size on the board.</summary>
    public Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary>The margins that keep their size when the sprite is stretched by nine-slice.</summary>
    public Insets Border { get; private init; }

    /// <summary>Its maker promises that nothing shows through it, so what it covers need not be drawn.</summary>
    public bool IsOpaque { get; private init; }

    /// <summary>A sprite painted by <paramref name="paint"/>, with the origin at its top-left corner and y pointing down.</summary>
    public static Sprite Drawn(float width, float height, Action<SKCanvas> paint) =>
        new(() => new Artwork(new Vector2(width, height), paint));

    /// <summary>An SVG asset, such as "art/coin.svg".</summary>
    public static Sprite FromSvg(string asset) => new(() =>
    {
        var svg = new SKSvg();
        var picture = svg.FromSvg(Assets.ReadText(asset)) ?? throw new MissingAssetException(asset);

        // The closure holds the document, which owns the picture.
        return new Artwork(new Vector2(picture.CullRect.Width, picture.CullRect.Height), canvas => canvas.DrawPicture(svg.Picture));
    });

    public static Sprite FromImage(SKImage image) => Drawn(
        image.Width,
        image.Height,
        canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    /// <returns>Null when <paramref name="bytes"/> are no PNG, JPEG or other known picture.</returns>
    public static Sprite? Decode(byte[] bytes) =>
        bytes.Length > 0 && SKImage.FromEncodedData(bytes) is { } image ? FromImage(image) : null;

    public Sprite WithBorder(Insets border) => new(() => m_Artwork.Value) { Border = border, IsOpaque = IsOpaque };

    public Sprite Opaque() => new(() => m_Artwork.Value) { Border = Border, IsOpaque = true };

    /// <summary>Paints the artwork itself into <paramref name="area"/>, uncached, for use inside another sprite.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        var saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        m_Artwork.Value.Paint(canvas);
        canvas.RestoreToCount(saved);
    }

    private sealed record Artwork(Vector2 Size, Action<SKCanvas> Paint);
}
