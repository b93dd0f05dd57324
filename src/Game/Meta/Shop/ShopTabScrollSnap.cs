namespace Kavro.Meta.Shop;

/// <summary>Pages of cells, which are made as they are asked for. It tells a tap on them from a swipe.</summary>
public sealed partial class ShopTabScrollSnap : BaseBehaviour
{
    public const int NUMBER_ITEM_EACH_TAB = 6;

    public required SceneObject scrollViewThemeTemplate;
    public List<ScrollView> listScrollView = [];
    public Action? onClickOnScroll;

    private Vector2 m_MouseStartPosition;

    public Pager Pager => SingleGetChild<Pager>(includeInactive: true);

    public ShopTabScrollPagination Pagination => SingleGetChild<ShopTabScrollPagination>(includeInactive: true);

    /// <summary>Ask for new pages in ascending order.</summary>
    public ScrollView GetScrollViewFromIndex(int index) => index < listScrollView.Count ? listScrollView[index] : AddScrollView();

    public ScrollView AddScrollView()
    {
        var page = listScrollView.Count;
        listScrollView.Add(scrollViewThemeTemplate.Clone(Pager.Content).Get<ScrollView>()!);
        Pagination.AddPagination().OnValueChanged.Add(_ => GoToPage(page));
        Pagination.ShowPage(Pager.Page);
        return listScrollView[page];
    }

    public void GoToPage(int page)
    {
        Pager.GoToPage(page);

        // A click on the dot of the page in view has just put it out.
        Pagination.ShowPage(Pager.Page);
    }

    protected override void OnCreate()
    {
        Pager.OnPageChanged.Add(Pagination.ShowPage);
        Pager.OnPressed.Add(position => m_MouseStartPosition = position);
        Pager.OnReleased.Add(position =>
        {
            // A hand on a mouse slips, so a cell forgives as much as any button does.
            if (!Pager.WasDragged && Vector2.Distance(position, m_MouseStartPosition) < InputRouter.DragThreshold)
                onClickOnScroll?.Invoke();
        });
    }
}
