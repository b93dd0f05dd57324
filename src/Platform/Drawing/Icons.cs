using SkiaSharp;

namespace Kavro.Platform.Drawing;

/// <summary>The colourful icons and round flags. Only those named in <c>assets/icons.txt</c> ship with the game.</summary>
public static class Icons
{
    // The files are tiny on paper; this is the size at which they stand beside other interface art.
    private const float Size = 128;

    private static readonly Dictionary<string, Sprite> s_Sprites = [];

    public static Sprite Get(string name) => Load($"icons/{name}.svg");

    /// <param name="country">A two-letter code in lower case.</param>
    public static Sprite Flag(string country) => Load($"flags/{country}.svg");

    /// <summary>Paints an icon into a sprite that is being drawn.</summary>
    public static void Draw(SKCanvas canvas, string name, SKRect area) => Get(name).Paint(canvas, area);

    private static Sprite Load(string asset)
    {
        if (s_Sprites.TryGetValue(asset, out var sprite))
            return sprite;

        var source = Sprite.FromSvg(asset);
        return s_Sprites[asset] = Sprite.Drawn(Size, Size, canvas => source.Paint(canvas, SKRect.Create(Size, Size)));
    }
}
