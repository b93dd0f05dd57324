/*
 * Dresses four image layers from one theme's data. SetTheme looks the theme up in the pooled
 * GameResources and sends three layers through SetSprite, which also decides whether each is
 * shown; the blur layer only takes a colour. UpdateThemeNightABTest goes the same way with a night
 * theme.
 */
namespace Kavro.Puzzle.Effects;

/// <summary>The theme's scene, behind the board.</summary>
public sealed partial class BackgroundCanvasUI : Component
{
    public required Image backgroundSimple;
    public required Image backgroundTile;
    public required Image blurImage;
    public required Image backgroundTop;

    public void SetTheme(ThemeType themeType)
    {
        var theme = Pool.Get<GameResources>().themeData.GetThemeParamByType(themeType);
        SetSprite(backgroundTile, theme.backgroundTile);
        SetSprite(backgroundSimple, theme.backgroundSimple, theme.backgroundColor);
        SetSprite(backgroundTop, theme.backgroundTop);
        blurImage.Color = theme.blurColor;
    }

    /// <summary>Fills a layer, or hides it when it would be plain white.</summary>
    public void SetSprite(Image image, Sprite? sprite, Color? color = null)
    {
        var tint = color ?? Color.White;
        // Alpha counts too, so half-transparent white is not white. A layer without a sprite but
        // with another colour stays visible as a flat fill.
        var isWhite = Vector4.DistanceSquared(new Vector4(tint.R, tint.G, tint.B, tint.A), Vector4.One) < 1e-5f * 1e-5f;
        image.Object.SetActive(sprite is not null || !isWhite);
        image.Sprite = sprite;
        image.Color = tint;
    }

    public void UpdateThemeNightABTest() =>
        SetTheme(Pool.Get<Game>().backgroundVersion == 1 ? ThemeType.NightV1 : ThemeType.NightV2);
}
