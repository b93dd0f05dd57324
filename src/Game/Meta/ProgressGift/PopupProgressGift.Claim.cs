namespace Kavro.Meta.ProgressGift;

// Taking the gift.
public sealed partial class PopupProgressGift
{
    private const long TestersGold = 10000;

    /// <summary>Two advertisements can be under way at once, and only the first to end may pay.</summary>
    private bool m_IsGiftWaiting;

    private static GroupGamePlayUI Bar => GameController.GroupGamePlayUi;

    public void ClaimCoin(int multi)
    {
        m_CurCoin *= multi;
        EventController.RaiseEvent(EventList.GamePlay.ADD_MONEY, new EventParam(this, m_CurCoin));
    }

    private void OnClickClaim()
    {
        EnableButtons(false);
        AdsController.ShowFullAdsWithTime(
            Game.DelayInterstitial,
            () => Take(PayPlain),
            () => ServicesController.PushEvent(new SfaPosition("get_gift_box")));
    }

    // The buttons stay usable, since nothing tells us of a view that was closed early.
    private void OnClickMultiply() => ServicesController.ShowRewardAds(
        () =>
        {
            if (Take(PayMultiplied))
                ServicesController.PushEvent(new SraPosition("get_gift_box_x2"));
        },
        isResetInterCD: true);

    private bool Take(Action pay)
    {
        if (!m_IsGiftWaiting)
            return false;

        m_IsGiftWaiting = false;
        EnableButtons(false);
        Controllers.Get<DataController>().SaveTogether(() =>
        {
            pay();
            PlayerSecret.LevelUpProgressGift();
        });
        Bar.btnProgressGift.SetProgress(PlayerSecret);

        // A gift from the table flies to the bar first, and its flight closes the popup.
        if (!IsTableDriven)
            Hide();
        return true;
    }

    private void PayPlain()
    {
        if (IsTableDriven)
        {
            PayOut(m_CurCoin, numberTube, new ClickBtnClaimGiftBox());
            return;
        }

        ServicesController.PushEvent(new ClickBtnGetGiftProgress());
        ClaimCoin(1);
    }

    private void PayMultiplied()
    {
        if (IsTableDriven)
        {
            PayOut(Game.isGift10kGold ? TestersGold : m_CurCoin * multiply, numberTube * multiply, new RewardAdsGetBonusGiftBox());
            return;
        }

        ServicesController.PushEvent(new RewardAdsGetx3GiftProgress());
        ClaimCoin(multiply);
    }

    private void PayOut(long gold, int tubes, GiftClaimEvent report)
    {
        var isTubes = tubes > 0;
        if (isTubes)
            AddTubes(tubes);
        PlayerSecret.CheckMore5Tube();
        PlayerSecret.totalCoinInGift += gold;

        var target = isTubes ? Bar.buttonShowAdAddTube : Game.IsHaveHomeScreen ? Bar.buttonBackToHome : Bar.buttonSetting;
        EventController.RaiseEvent(EventList.GamePlay.ADD_MONEY, new EventParam(null, gold, target, this, isTubes, tubes));

        (report.gift, report.quantity) = isTubes ? ("tube", tubes) : ("gold", (int)gold);
        ServicesController.PushEvent(report);
    }

    private static void AddTubes(int tubes)
    {
        // The count is -1 until the player is first given any.
        PlayerSecret.minorTubeFree = Math.Max(0, PlayerSecret.minorTubeFree) + tubes;
        PlayerSecret.totalAddTubeEarned += tubes;

        // Otherwise it is the landing tubes that put the new count on the button.
        if (!Game.isHaveAddMoneyEffect)
            Bar.EnableButtonAddTube(Game.CanAddTube);
        Bar.addTubeAd.SetActive(false);
    }
}
