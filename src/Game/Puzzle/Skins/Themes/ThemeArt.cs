/*
 * Ties each theme to the code that paints it and holds the resulting sprites. ThemeData.Load asks
 * Of for each configured theme and copies the three pictures into its row. The table is built
 * once, when the type is initialised, from drawing methods that Whole and Layered wrap into
 * sprites of the right size.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Themes;

/// <summary>The pictures of a theme, back to front. A theme has either a whole scene, or a tile with a landscape on top.</summary>
internal sealed record ThemeArt(Sprite? Simple, Sprite? Tile, Sprite? Top)
{
    /// <summary>
    /// Holds every ThemeType except None, so a new theme needs an entry here as well as a row in
    /// the config. The scene's name may differ from the theme's: NightV2 shows Winter.
    /// </summary>
    private static readonly Dictionary<ThemeType, ThemeArt> s_Themes = new()
    {
        [ThemeType.Day] = Layered(BaseScenes.DaySky, BaseScenes.Day),
        [ThemeType.NightV1] = Layered(BaseScenes.NightSky, BaseScenes.Night),
        [ThemeType.NightV2] = Layered(BaseScenes.WinterSky, BaseScenes.Winter),
        [ThemeType.Baby] = Whole(TownScenes.Baby),
        [ThemeType.Bee] = Whole(CountryScenes.Bee),
        [ThemeType.Candy] = Whole(WonderScenes.Candy),
        [ThemeType.Cat] = Whole(TownScenes.Cat),
        [ThemeType.City] = Whole(TownScenes.City),
        [ThemeType.Farm] = Whole(CountryScenes.Farm),
        [ThemeType.Forest] = Whole(CountryScenes.Forest),
        [ThemeType.Grey] = Whole(TownScenes.Grey),
        [ThemeType.Ocean] = Whole(WaterScenes.Ocean),
        [ThemeType.Pyramid] = Whole(CountryScenes.Pyramid),
        [ThemeType.Sea] = Whole(WaterScenes.Sea),
        [ThemeType.Season] = Whole(CountryScenes.Autumn),
        [ThemeType.Soft] = Whole(TownScenes.Soft),
        [ThemeType.Space] = Whole(WonderScenes.Space),
        [ThemeType.Valley] = Whole(CountryScenes.Valley),
        [ThemeType.Violet] = Whole(CountryScenes.Lavender),
        [ThemeType.Mars] = Whole(WonderScenes.Mars),
        [ThemeType.Dreamy] = Whole(WonderScenes.Dreamy),
        [ThemeType.Fairytale] = Whole(WonderScenes.Fairytale),
        [ThemeType.Ice] = Whole(WaterScenes.Ice),
        [ThemeType.Summer] = Whole(WaterScenes.Summer),
        [ThemeType.Xmas] = Whole(TownScenes.Xmas),
    };

    /// <summary>
    /// A theme without an entry, None included, throws KeyNotFoundException.
    /// </summary>
    public static ThemeArt Of(ThemeType theme) => s_Themes[theme];

    private static ThemeArt Whole(Action<SKCanvas> scene) => new(FullStage(scene), null, null);

    /// <summary>
    /// The tile sprite must have the size that the sky methods lay their stars and clouds out for,
    /// so both use the same constant.
    /// </summary>
    private static ThemeArt Layered(Action<SKCanvas> tile, Action<SKCanvas> landscape) =>
        new(null, Sprite.Drawn(BaseScenes.TileSize, BaseScenes.TileSize, tile), FullStage(landscape));

    private static Sprite FullStage(Action<SKCanvas> draw) => Sprite.Drawn(Stage.Width, Stage.Height, draw);
}
