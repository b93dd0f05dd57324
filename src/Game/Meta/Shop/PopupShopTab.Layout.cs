/*
 * Builds the skin shop's object tree and hands its parts to a new PopupShopTab, which later
 * reaches them through its fields. The tree is a window of tabs, shelves and a footer, with the
 * gold pill beside it in the overlay. The shelves lie on top of one another and start inactive;
 * SetShopItemType switches on the one that belongs to the chosen tab.
 */
namespace Kavro.Meta.Shop;

public sealed partial class PopupShopTab
{
    private const float WindowWidth = 980;
    private const float ShelfHeight = 836;

    public static SceneObject Build()
    {
        var (title, close) = (Kit.Title(), Kit.CloseButton());

        // Where a full screen has its gold, since that is where earned coins fly.
        var gold = Kit.SolidGoldPill(out var money).In(Anchor.TopRight, -36, -50);
        // The order must follow the numbers of ShopItemType, because CurrentType casts the tab's
        // index straight to it: TUBE comes second, so it is 1.
        var tabs = Kit.TabBar(
            Tab("BALL", Toys.Ball(Tone.Red)),
            Tab("TUBE", Toys.Tube(Tone.Green, Tone.Yellow)),
            Tab("THEME", Icons.Get("framed-picture")));

        // The fourth grid is not put on the shelves; both pagers keep it as the template that they
        // clone for a new page.
        var (ballGrid, tubeGrid, themeGrid, page) = (Grid(), Grid(), Grid(), Grid());
        var (ballPages, themePages) = (ShopTabScrollSnap.Build(page), ShopTabScrollSnap.Build(page));
        var shelves = Widgets.Image(KitArt.Inset).Height(ShelfHeight).FillAcross();
        foreach (var shelf in (SceneObject[])[ballGrid, tubeGrid, themeGrid, ballPages, themePages])
            shelves.Holding(shelf.Stretch(new Insets(Kit.Space / 2, 5)).Inactive());

        var random = Kit.PriceButton(out _, Icons.Get("game-die"));
        var watchAd = ButtonShowRewardWithDelay.Build();
        // Fills the same footer as the two buttons, so SetShopItemType shows either the hint or
        // the buttons.
        var hint = Kit.Paragraph().Stretch();
        var footer = Kit.EvenRow(random, watchAd).Add(hint).Height(140);

        var panel = Kit.Layer("Panel", Kit.Window(title, Kit.Column(tabs, shelves, footer), close, WindowWidth));
        // Empty objects that only mark positions; Init copies one of them to the panel.
        var (onPhone, onTablet) = (new SceneObject("On a phone").At(0, 0), new SceneObject("On a tablet").At(0, Kit.Space));
        return Kit.Overlay(panel, gold, onPhone, onTablet).Named("Skin shop").With(new PopupShopTab
        {
            buttonClose = close,
            shopTabItemTemplate = ShopTabItem.Build(),
            scrollViewBall = ballGrid,
            scrollViewTube = tubeGrid,
            scrollViewTheme = themeGrid,
            shopTabBallScrollSnap = ballPages,
            shopTabThemeScrollSnap = themePages,
            textShopTitle = title,
            textMoney = money,
            textTubeHint = hint,
            buttonWatchOpenRandom = random,
            buttonWatchAd = watchAd,
            transformBackground = panel.Transform,
            backgroundPositionPhone = onPhone.Transform,
            backgroundPositionTablet = onTablet.Transform,
        });
    }

    private static ScrollView Grid() => Kit.Scroll(Kit.Grid(3, ShopTabItem.CellSize));

    private static SceneObject Tab(string term, Sprite icon)
    {
        var button = Kit.Tab(term, out var selected, out var idle, icon);
        return button.Object.With(new ShopTab { button = button, imageSelect = selected, imageNotSelect = idle });
    }
}
