/*
 * Sells ball sets by their index, which is the ball type in the entries, the unlocked list and the
 * current choice alike. Show wires the entries and marks their state. A click on an owned ball
 * selects it, and on another one plays an advertisement that unlocks and then selects it. Starting
 * a level can also unlock the free ball, without the shop being open.
 */
namespace Kavro.Meta.Shop;

/// <summary>The older shop: ball sets only, each for an advertisement, and one of them free at a certain level.</summary>
public sealed partial class PopupShop : BasePopup
{
    private const int FreeBall = 1;

    public required ScrollView scrollView;

    /// <summary>One entry for each ball type, made on first use.</summary>
    public List<ShopBallItem> ListAllShopBallItem => SingleCreateIfNotExist(() =>
    {
        // The sprites serve only for their count; an entry's place in the list is its ball type.
        var items = Pool.Get<GameResources>().listBallSprite.ConvertAll(_ => ShopBallItem.Build());
        items.ForEach(item => scrollView.Content.Add(item));
        return items;
    });

    /// <summary>
    /// A level of 0 switches the free ball off, and it then sells for an advertisement like the
    /// rest.
    /// </summary>
    private static bool IsFreeBallToCome => Game.levelUnlockFreeBall1 != 0 && !PlayerSecret.unlockedBall.Contains(FreeBall);

    public override void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent != EventList.GamePlay.START_LEVEL || !IsFreeBallToCome)
            return;

        // With the unlock level at 10, starting level 9 leaves the ball locked; 10 or any later
        // level unlocks it.
        if (PlayerSecret.LevelName >= Game.levelUnlockFreeBall1)
            PlayerSecret.UnlockBall(FreeBall);
        ResetStateAllItem();
    }

    public override void Show()
    {
        base.Show();
        ResetAllItemState();
        ResetStateAllItem();
    }

    public void UpdateABTest() => ResetStateAllItem();

    public void ResetAllItemState()
    {
        foreach (var (ballType, item) in ListAllShopBallItem.Index())
        {
            // Assigned, not added, so that opening the shop again leaves one handler on each
            // entry.
            item.onSelectBall = () => OnClickSelectBall(ballType);
            foreach (var (colour, ball) in item.ListAllBall.Index())
                ball.SetBallIndex(colour, ballType);
        }
    }

    public void ResetStateAllItem()
    {
        // Most players never open this shop, and need not wait for its entries at start-up.
        if (isHaveShowFirstTime)
        {
            foreach (var (ballType, item) in ListAllShopBallItem.Index())
                Mark(item, ballType);
        }

        // Outside the check above, because the board must follow the chosen ball even if the shop
        // was never opened.
        GameController.Board.ResetBallIndex();
    }

    public void OnClickSelectBall(int itemIndex)
    {
        // A click on the free ball while it is still to come matches neither branch and does
        // nothing.
        if (PlayerSecret.unlockedBall.Contains(itemIndex))
            SetItemIndex(itemIndex);
        else if (itemIndex != FreeBall || !IsFreeBallToCome)
            ServicesController.ShowRewardAds(() => OnAdWatched(itemIndex), isResetInterCD: true);
    }

    public void SetItemIndex(int itemIndex)
    {
        PlayerSecret.currentBallType = itemIndex;
        ResetStateAllItem();
        Hide();
        ServicesController.PushEvent("shop_ball_choose_ball", 1, new() { ["type"] = itemIndex });
    }

    private static void Mark(ShopBallItem item, int ballType)
    {
        var isToCome = ballType == FreeBall && IsFreeBallToCome;
        item.gameObjectWatchAdIcon.SetActive(!isToCome && !PlayerSecret.unlockedBall.Contains(ballType));
        item.gameObjectTick.SetActive(ballType == PlayerSecret.currentBallType);
        item.groupUnlockAtLevel.SetActive(isToCome);
        item.textUnlockAtLevel.Text = $"{Game.levelUnlockFreeBall1}";
    }

    private void OnAdWatched(int itemIndex)
    {
        // Unlocking comes first, so that the refresh inside SetItemIndex already finds the ball
        // owned. The save is raised after both changes.
        PlayerSecret.UnlockBall(itemIndex);
        SetItemIndex(itemIndex);
        EventController.RaiseEvent(EventList.GamePlay.SAVE_DATA);
        ServicesController.PushEvent($"show_reward_ad_ball_item_{itemIndex}");
        ServicesController.PushEvent("show_reward_ad_balls", 1, new() { ["type"] = itemIndex });
    }
}
