/*
 * Builds a shop cell as layers, from the picture at the bottom through the locked cover to the
 * selection frame; SetItemState later decides which of them are seen.
 */
namespace Kavro.Meta.Shop;

public sealed partial class ShopTabItem
{
    /// <summary>
    /// 240 + 16 by 326 + 24 gives 256 by 350, the size at which ShopArt draws its card backs.
    /// </summary>
    public static readonly Vector2 CellSize = ShopTabItemContent.CellSize + new Vector2(16, 24);

    public static ShopTabItem Build()
    {
        var content = ShopTabItemContent.Build().At(0, 4);
        var padlock = Kit.Icon(Glyph.Lock, 96).Tint(Palette.Muted).At(0, 4);
        var cover = Widgets.Image(ShopArt.CardBack, padlock).Stretch().PassPointer();
        var frame = Kit.SelectionFrame().Holding(Kit.TickMark().On(Anchor.BottomRight, -26, 26));
        var button = Kit.Tappable(Widgets.Image(KitArt.Card, content, cover, frame).Object.Named("Cell"));
        return button.Object.Attach(new ShopTabItem
        {
            button = button,
            imageSelect = frame,
            itemContent = content,
            gameObjectLock = cover,
        });
    }
}
