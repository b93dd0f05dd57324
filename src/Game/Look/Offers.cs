namespace Kavro.Look;

/// <summary>How a reward presents itself. Without advertisements it is simply given, and nothing may promise a video.</summary>
public static class Offers
{
    /// <summary>Read while the screens are built, so it has to be set before that.</summary>
    public static bool PlayAds { get; set; }

    /// <summary>The sign on whatever hands out a reward.</summary>
    public static Sprite Sign => PlayAds ? Glyph.Video : Glyph.Gift;
}
