/*
 * Names the shop's analytics events and builds their parameters. The public methods all go through
 * SkinParam, which adds the skin's index to the level's parameters.
 */
namespace Kavro.Meta.Shop;

public sealed partial class PopupShopTab
{
    /// <summary>
    /// Tubes have no advertisement event, so a reader of Ad must allow for null.
    /// </summary>
    private static readonly Dictionary<ShopItemType, (string Buy, string Use, string? Ad)> s_Events = new()
    {
        [ShopItemType.Ball] = ("buy_random_ball", "use_ball_shop", "show_reward_ad_random_ball"),
        [ShopItemType.Tube] = ("buy_random_tube", "use_tube_shop", null),
        [ShopItemType.Theme] = ("buy_random_theme", "use_theme_shop", "show_reward_ad_random_theme"),
    };

    public static Dictionary<string, object> DefaultShopBallParam() => SkinParam(ShopItemType.Ball);

    public static Dictionary<string, object> DefaultShopBallParam(int ballType) => SkinParam(ShopItemType.Ball, ballType);

    public static Dictionary<string, object> DefaultShopTubeParam() => SkinParam(ShopItemType.Tube);

    public static Dictionary<string, object> DefaultShopTubeParam(int tubeType) => SkinParam(ShopItemType.Tube, tubeType);

    public static Dictionary<string, object> DefaultShopThemeParam() => SkinParam(ShopItemType.Theme);

    /// <summary>
    /// A theme missing from the shop's list is reported as -1, since only null falls back to the
    /// selected one.
    /// </summary>
    public static Dictionary<string, object> DefaultShopThemeParam(ThemeType theme) =>
        SkinParam(ShopItemType.Theme, ListThemeByShop.IndexOf(theme));

    /// <summary>The level and a skin, which is the one in use unless another is given.</summary>
    private static Dictionary<string, object> SkinParam(ShopItemType type, int? index = null)
    {
        var shelf = SkinShelf.Of(type);
        // Copies the level's parameters first, so that the added key does not end up in the shared
        // dictionary.
        return new(GameController.DefaultLevelParam) { [shelf.Key] = index ?? shelf.Selected };
    }
}
