using SkiaSharp;

namespace Kavro.Platform.Drawing;

/// <summary>The colourful icons and round flags. Only those named in <c>assets/icons.txt</c> ship with the game.</summary>
public static class Icons
{
    // The files are tiny on paper; this is the size at which they stand beside other interface art.
    private const float Size = 128;

    private static readonly Dictionary<string, (Sprite Icon, Sprite File)> s_Loaded = [];
    private static readonly Lock s_Gate = new();

    public static Sprite Get(string name) => Load($"icons/{name}.svg").Icon;

    /// <param name="country">A two-letter code in lower case.</param>
    public static Sprite Flag(string country) => Load($"flags/{country}.svg").Icon;

    /// <summary>Paints an icon into a sprite that is being drawn.</summary>
    public static void Draw(SKCanvas canvas, string name, SKRect area) => Get(name).Paint(canvas, area);

    /// <summary>
    /// Reads the files of these icons now, on any thread, so that their first showing only paints them. A file that cannot be
    /// read throws here, and again where it is first painted.
    /// </summary>
    public static void Prepare(IEnumerable<string> names)
    {
        foreach (var name in names)
            _ = Load($"icons/{name}.svg").File.Size;
    }

    private static (Sprite Icon, Sprite File) Load(string asset)
    {
        lock (s_Gate)
        {
            if (!s_Loaded.TryGetValue(asset, out var loaded))
            {
                var file = Sprite.FromSvg(asset);
                loaded = s_Loaded[asset] = (Sprite.Drawn(Size, Size, canvas => file.Paint(canvas, SKRect.Create(Size, Size))), file);
            }

            return loaded;
        }
    }
}
