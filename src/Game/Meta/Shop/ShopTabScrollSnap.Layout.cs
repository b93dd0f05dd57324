/*
 * Assembles a pager with its row of dots; ShopTabScrollSnap finds both as children, while the page
 * and dot templates are only held for cloning.
 */
namespace Kavro.Meta.Shop;

public sealed partial class ShopTabScrollSnap
{
    public static ShopTabScrollSnap Build(ScrollView pageTemplate)
    {
        var dots = Widgets.Row().Spacing(Kit.Space / 2).Height(48).DockBottom(12);
        dots.With(new ShopTabScrollPagination { toggleTemplate = Kit.PageDot() });
        return new ShopTabScrollSnap { scrollViewThemeTemplate = pageTemplate }.OnObject("Paged", Widgets.Pages().Stretch(), dots);
    }
}
