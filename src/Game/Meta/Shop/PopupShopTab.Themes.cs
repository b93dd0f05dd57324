/*
 * Lists the themes that the shop sells; a theme's place in the active list is its cell number,
 * which SkinShelf and ShopTabItemContent turn back into a ThemeType.
 */
namespace Kavro.Meta.Shop;

public sealed partial class PopupShopTab
{
    public static readonly List<ThemeType> ListThemeByShopOld =
        [ThemeType.NightV1, ThemeType.Baby, ThemeType.Ocean, ThemeType.Sea, ThemeType.Space, ThemeType.Forest];

    /// <summary>
    /// Starts with the old six, so cells 0 to 5 mean the same themes in both lists.
    /// </summary>
    public static readonly List<ThemeType> ListThemeByShopNew =
    [
        .. ListThemeByShopOld,
        ThemeType.Day, ThemeType.NightV2, ThemeType.Bee, ThemeType.Candy, ThemeType.Cat, ThemeType.City,
        ThemeType.Farm, ThemeType.Pyramid, ThemeType.Season, ThemeType.Valley, ThemeType.Mars, ThemeType.Dreamy,
        ThemeType.Fairytale, ThemeType.Ice, ThemeType.Summer, ThemeType.Xmas,
    ];

    /// <summary>The themes for sale, in the order of their cells.</summary>
    public static List<ThemeType> ListThemeByShop => Game.isUseNewThemeTab ? ListThemeByShopNew : ListThemeByShopOld;
}
