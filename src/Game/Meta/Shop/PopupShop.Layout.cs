/*
 * Builds the shop dialog around an empty scrolling column, which PopupShop fills with its entries
 * later.
 */
namespace Kavro.Meta.Shop;

public sealed partial class PopupShop
{
    public static SceneObject Build()
    {
        var close = Kit.CloseButton();
        var list = Kit.Scroll(Kit.Column());
        return Kit.Dialog("Shop", Kit.ScrollArea(list, 1140), close, width: 960)
            .With(new PopupShop { buttonClose = close, scrollView = list });
    }
}
