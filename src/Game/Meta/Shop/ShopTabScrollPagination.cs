/*
 * Keeps one toggle for each page in page order, so a toggle's place in the list is its page
 * number.
 */
namespace Kavro.Meta.Shop;

/// <summary>The dots under a pager, one for each page.</summary>
public sealed class ShopTabScrollPagination : BaseBehaviour
{
    public required Toggle toggleTemplate;
    public List<Toggle> listToggle = [];

    public Toggle AddPagination()
    {
        listToggle.Add(toggleTemplate.Clone(Object));
        return listToggle[^1];
    }

    /// <summary>
    /// A page outside the list puts out all the dots.
    /// </summary>
    public void ShowPage(int page)
    {
        foreach (var (index, toggle) in listToggle.Index())
            toggle.IsOn = index == page;
    }
}
