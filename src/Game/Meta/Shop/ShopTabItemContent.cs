namespace Kavro.Meta.Shop;

/// <summary>The picture of one skin, made from the same sprites as the board.</summary>
public sealed partial class ShopTabItemContent : BaseBehaviour
{
    public required SceneObject ballGroup;
    public required Image imageTube;
    public required List<Image> imageTubeIcon;

    /// <summary>A whole scene, or the ground under a tiled sky. Its parent holds everything of a theme.</summary>
    public required Image imageTheme;

    /// <summary>The sky of a theme that is made of layers.</summary>
    public required Image imageThemeChild;

    /// <summary>The landscape in front of that sky.</summary>
    public required Image imageThemeTop;

    /// <summary>The veil behind the name.</summary>
    public required Image imageThemeBlur;

    public required Label textTheme;

    public List<BallSprite> ListAllBall => SingleCreateIfNotExist(() => Object.FindAll<BallSprite>(includeInactive: true));

    private static GameResources Resources => Pool.Get<GameResources>();

    /// <param name="itemIndex">The type of a ball or a tube, or a place in <see cref="PopupShopTab.ListThemeByShop"/>.</param>
    public void SetItemContent(ShopItemType shopItemType, int itemIndex)
    {
        ShowGroup(shopItemType);
        switch (shopItemType)
        {
            case ShopItemType.Ball:
                SetItemBall(itemIndex);
                break;
            case ShopItemType.Tube:
                SetItemTube(itemIndex);
                break;
            case ShopItemType.Theme:
                SetItemTheme(itemIndex);
                break;
        }
    }

    public void SetItemBall(int itemIndex)
    {
        foreach (var (colour, ball) in ListAllBall.Index())
            ball.SetBallIndex(colour, itemIndex);
    }

    public void SetItemTube(int itemIndex) => imageTubeIcon.ForEach(icon => icon.Sprite = Resources.listTube[itemIndex]);

    public void SetItemTheme(int itemIndex) =>
        LocalizationWrapper.Translation(textTheme, ShowTheme(PopupShopTab.ListThemeByShop[itemIndex]));

    /// <summary>Shows any theme, also one that is not for sale.</summary>
    public void SetItemTheme(ThemeType themeType)
    {
        ShowGroup(ShopItemType.Theme);
        LocalizationWrapper.Translation(textTheme, ShowTheme(themeType));
    }

    private static string TermOf(ThemeType theme) => theme switch
    {
        ThemeType.NightV1 => "night",
        ThemeType.NightV2 => "winter",
        _ => theme.ToString().ToLowerInvariant(),
    };

    private void ShowGroup(ShopItemType type)
    {
        ballGroup.SetActive(type == ShopItemType.Ball);
        imageTube.Object.SetActive(type == ShopItemType.Tube);
        imageTheme.Object.Parent!.SetActive(type == ShopItemType.Theme);
    }

    /// <returns>The term of the theme's name.</returns>
    private string ShowTheme(ThemeType theme)
    {
        var param = Resources.themeData.GetThemeParamByType(theme);
        var isNight = theme is ThemeType.NightV1 or ThemeType.NightV2;
        var isLayered = isNight || theme == ThemeType.Day;

        imageTheme.Color = isNight ? Color.Black : Color.White;
        imageTheme.Sprite = isLayered ? Sprite.White : param.backgroundTop ?? param.backgroundSimple;
        imageThemeChild.Sprite = param.backgroundTile;
        imageThemeChild.SetNativeSize();
        imageThemeChild.Object.SetActive(isLayered);
        imageThemeTop.Sprite = param.backgroundTop;
        imageThemeTop.Object.SetActive(isLayered);
        imageThemeBlur.Color = Color.Black.WithAlpha(theme == ThemeType.Day ? 0.3f : 0.6f);
        textTheme.Color = param.textMainColor;

        var term = TermOf(theme);
        Object.Name = "ShopTabItemContent " + term;
        return term;
    }
}
