/*
 * Builds, refills and marks the shop's cells, whose position in each list is the skin's index.
 * UpdateShopTab is the main path: it makes sure that a tab has its cells, marks them from the
 * SkinShelf, and then has the board or theme redrawn. Tabs come in two kinds, pagers that turn
 * page by page and plain scrolling grids, and PagerOf decides which one a type uses. Both kinds
 * keep their cells in Cells and report a tap to OnSelectItem.
 */
namespace Kavro.Meta.Shop;

// The cells of the three tabs. They are made when the shop first opens and only refilled after that.
public sealed partial class PopupShopTab
{
    /// <summary>
    /// Each type gets its entry up front, so looking one up is fine before its tab is built.
    /// </summary>
    public Dictionary<ShopItemType, ShopItemData> Cells =>
        SingleCreateIfNotExist(() => Enum.GetValues<ShopItemType>().ToDictionary(type => type, _ => new ShopItemData()));

    private SkinShelf CurrentShelf => SkinShelf.Of(CurrentType);

    public void UpdateShopTabAll()
    {
        // A hidden shop is left alone, which also puts off building its cells.
        if (!Object.IsActive)
            return;

        foreach (var type in Enum.GetValues<ShopItemType>())
            UpdateShopTab(type);
        UpdateBottomButton();
    }

    public void UpdateShopTab() => UpdateShopTab(CurrentType);

    /// <summary>Brings a tab's cells, and the game behind the shop, in line with what the player owns and uses.</summary>
    public void UpdateShopTab(ShopItemType shopItemType)
    {
        var shelf = SkinShelf.Of(shopItemType);
        if (PagerOf(shopItemType) is { } pager)
            InitShopTabScrollSnap(pager, shopItemType, shelf.Count);
        else
            InitShopTab(shopItemType == ShopItemType.Tube ? scrollViewTube : scrollViewTheme, shopItemType, shelf.Count);

        UpdateShopTab(shopItemType, shelf.Selected, shelf.Unlocked);
        Dress(shopItemType);
    }

    public void UpdateShopTab(ShopItemType shopItemType, int selectedItem, List<int> unlockedItem)
    {
        // A tab without cells counts as empty, so marking it does nothing.
        foreach (var (index, cell) in (Cells[shopItemType].listItem ?? []).Index())
        {
            var state = unlockedItem.Contains(index) ? ShopTabItem.State.Unlocked : ShopTabItem.State.Locked;
            // Selected overrides the other two states, even for an index that is not in the
            // unlocked list.
            cell.SetItemState(index == selectedItem ? ShopTabItem.State.Selected : state);
        }
    }

    private static void Dress(ShopItemType type)
    {
        switch (type)
        {
            case ShopItemType.Ball:
                GameController.Board.ResetBallIndex();
                break;
            case ShopItemType.Tube:
                GameController.Board.ResetTubeSprite();
                break;
            case ShopItemType.Theme:
                GameController.SetTheme(PlayerSecret.currentThemeType, true);
                break;
        }
    }

    /// <returns>Null for a tab that is a scrolling grid.</returns>
    private ShopTabScrollSnap? PagerOf(ShopItemType type) => type switch
    {
        ShopItemType.Ball => shopTabBallScrollSnap,
        ShopItemType.Theme when Game.isUseNewThemeTab => shopTabThemeScrollSnap,
        _ => null,
    };

    /// <summary>
    /// Whole-number division gives the page: if a page held 9 cells, index 10 would be on page 1,
    /// the second. Grids have no pager and stay put.
    /// </summary>
    private void TurnToSelected(ShopItemType type) =>
        PagerOf(type)?.GoToPage(SkinShelf.Of(type).Selected / ShopTabScrollSnap.NUMBER_ITEM_EACH_TAB);

    private void InitShopTabScrollSnap(ShopTabScrollSnap pager, ShopItemType type, int itemCount)
    {
        // A pager is filled once; later calls neither add cells nor refill them, even if the count
        // has grown.
        if (Cells[type].listItem is not null)
            return;

        var cells = Cells[type].listItem = [];
        for (var index = 0; index < itemCount; index++)
        {
            var cell = NewCell(pager.GetScrollViewFromIndex(index / ShopTabScrollSnap.NUMBER_ITEM_EACH_TAB));
            cell.SetItemContent(type, index);
            cells.Add(cell);
        }

        // A new player's only set is not on the first page, which would greet them with nothing but padlocks.
        TurnToSelected(type);
        pager.onClickOnScroll = () =>
        {
            // The pager takes the tap for all its cells, so the point is brought into world space
            // and matched against their rectangles. A tap between cells finds -1 and is ignored.
            var point = Camera.StageToWorld(InputHelper.GetClickScreenPos());
            if (cells.FindIndex(cell => cell.Transform.WorldRect.Contains(point)) is >= 0 and var tapped)
                OnSelectItem(tapped);
        };
    }

    private void InitShopTab(ScrollView grid, ShopItemType type, int itemCount)
    {
        // Unlike a pager, a grid can grow. With 3 cells and a count of 5, indices 0 to 2 are only
        // refilled, while 3 and 4 are made first.
        var cells = Cells[type].listItem ??= [];
        foreach (var index in Enumerable.Range(0, itemCount))
        {
            if (index == cells.Count)
            {
                cells.Add(NewCell(grid));
                // Wired only when the cell is made, as Add on each refill would pile up handlers
                // and select the item several times per click.
                cells[index].button.OnClick.Add(() => OnSelectItem(index));
            }

            cells[index].SetItemContent(type, index);
        }
    }

    private ShopTabItem NewCell(ScrollView view) => shopTabItemTemplate.Clone(view.Content).Get<ShopTabItem>()!;

    public sealed class ShopItemData
    {
        /// <summary>Null until the tab's cells are built.</summary>
        public List<ShopTabItem>? listItem;
    }
}
