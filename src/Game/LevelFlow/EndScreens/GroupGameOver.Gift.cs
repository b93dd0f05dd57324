namespace Kavro.LevelFlow.EndScreens;

// The level gift. Its gold and its offer are settled once for a win, however often the screen is shown.
public partial class GroupGameOver
{
    private const int AdMultiplier = 10;

    /// <summary>The gold that the screen shows, drawn at the win; the level flow books what Next pays.</summary>
    public long moneyLevelGift;

    /// <summary>The screen has shown this win fill the gift box.</summary>
    public bool isSetupedgift;

    private Offer m_Offer;

    /// <summary>What the box held before this win added to it, or null where the win adds nothing.</summary>
    private float? m_FillFrom;

    private enum Offer
    {
        /// <summary>The player has not seen the box yet.</summary>
        None,

        /// <summary>The box was not full when the player saw it.</summary>
        Shut,
        Open,
        Taken,
    }

    public virtual GroupLevelGiftProgress levelGiftProgress =>
        Game.gameOverScreenVersion == 3 ? levelGiftProgressV3 : levelGiftProgressV1;

    private static bool IsTapToContinue => Game.gameOverScreenVersion == 2;

    private static string NextTerm => IsTapToContinue ? "Tap to continue" : "Next";

    private static bool IsGiftEarned =>
        Game.isHaveLevelGift && (PlayerData.isCompleteNewLevel || Game.isHaveGiftPlayLevelAgain) && !Game.isInDailyMode;

    /// <summary>The box multiplies the gold when it has no tube skin to give.</summary>
    private static bool IsGoldOffer =>
        Game.isTubeBuyInShop || (Game.isHaveNewShopTab && PlayerData.unlockedTube.Count >= Pool.Get<GameResources>().listTube.Count);

    /// <summary>Ten times nothing is no gift, so then there is no box either.</summary>
    private bool HasGiftBox => IsGiftEarned && (!IsGoldOffer || moneyLevelGift > 0);

    /// <summary>
    /// Opening a full box empties it, so it waits until the player can see it open with its offer. A way on that never comes
    /// back to this screen leaves the box full, for the next end screen to open.
    /// </summary>
    private bool CanOpenBox => HasGiftBox && IsInSight && buttonGroup.IsActive;

    public virtual void SetGiftGroup()
    {
        ShowGift();

        // Without a box beneath it the banner comes down to fill the gap.
        gameOverWinLoseRect.AnchoredPosition = gameOverWinLoseRect.AnchoredPosition with { Y = HasGiftBox ? 0 : -200 };
    }

    public void ShowBtn()
    {
        if (m_Offer == Offer.None && CanOpenBox)
        {
            m_Offer = levelGiftProgress.CheckShowBtnGift(buttonGetGift) ? Offer.Open : Offer.Shut;

            // Opening the box has emptied it: a gift that the player has seen and not taken is gone, however the screen is left.
            if (m_Offer == Offer.Open)
                EventController.RaiseEvent(EventList.GamePlay.SAVE_DATA);
        }

        SetActive(buttonGetGift, m_Offer == Offer.Open);
        SetBtnNextSkin(m_Offer == Offer.Open);
    }

    public void SetBtnNextSkin(bool showGift)
    {
        buttonNext = showGift && !IsTapToContinue ? buttonNextBlue : buttonNextYellow;
        buttonNext.Label.Term = showGift && IsTapToContinue ? "Lose Gift" : NextTerm;

        SetActive(buttonNextBlue, buttonNext == buttonNextBlue);
        SetActive(buttonNextYellow, buttonNext == buttonNextYellow);
        SetActive(m_ImageClickFullScreen, IsTapToContinue && !showGift);
    }

    public void ShowButtonGetGift() => SetActive(buttonGetGift, true);

    public void OnAdsGiftClick() => Services.ShowRewardAds(GiveGift, isResetInterCD: true);

    /// <summary>
    /// Draws the gold of the win that has just been recorded, and adds the win to the gift box, so that the save which holds the
    /// win holds both. The screen shows the box fill later.
    /// </summary>
    public long DrawGift()
    {
        moneyLevelGift = DrawGold();
        m_FillFrom = null;
        if (HasGiftBox)
        {
            m_FillFrom = PlayerData.giftProgressValue;
            PlayerData.AddGiftProgressValue(GroupLevelGiftProgress.DrawFill());
        }

        return moneyLevelGift;
    }

    /// <summary>Shows the gold, the box and the buttons that go with them.</summary>
    protected void ShowGift()
    {
        ShowGold();

        // The box waits for the trophy panel to go, so that the player sees it fill.
        SetActive(levelGiftProgress, HasGiftBox && !Game.isShowLeaderboardEndgame);
        if (IsGoldOffer)
            buttonGetGift.Label.Text = $"x{AdMultiplier} {LocalizationWrapper.GetTranslation("Gold")}";
        else
            buttonGetGift.Label.Term = "Get Gift";
        ShowBtn();
    }

    /// <summary>Fills the box, and then opens it if it is full, as soon as the player can see that happen.</summary>
    private void RevealGift()
    {
        if (m_Offer != Offer.None || !HasGiftBox)
            return;

        SetActive(levelGiftProgress, true);
        if (!isSetupedgift && m_FillFrom is { } before)
        {
            isSetupedgift = true;
            levelGiftProgress.SetShadowFill(before);
        }

        if (buttonGroup.IsActive)
            ShowBtn();
    }

    private static long DrawGold()
    {
        // The chooser has promised this amount, whatever other levels pay.
        if (GameController is { isDailyPuzzle: true, dailyPuzzleDifficulty: var played and not DailyPuzzleDifficulty.Default })
            return GameConfig.dailyPuzzleConfig.RewardFor(played);

        var range = GameConfig.moneyEachLevelRange;
        return IsGiftEarned && Game.isHaveNewShopTab && Game.isHaveGoldEndGame ? Dice.Range((int)range.X, (int)range.Y) : 0;
    }

    private void ShowGold()
    {
        levelGiftProgress.textMoney.Text = $"{moneyLevelGift}";
        SetActive(m_Gold, moneyLevelGift > 0);
    }

    private void GiveGift()
    {
        if (m_Offer != Offer.Open)
            return;

        m_Offer = Offer.Taken;
        Services.PushEvent(new SraPosition("free_gift"));

        var isGold = IsGoldOffer;
        if (isGold)
            MultiplyGold();
        else
            GiveTube();

        Services.PushEvent("show_reward_ad_gift_box", 1, new()
        {
            ["level"] = PlayerData.LevelName,
            ["tube"] = isGold ? -1 : PlayerData.currentTubeType,
            ["gold"] = moneyLevelGift,
        });
    }

    private void MultiplyGold()
    {
        moneyLevelGift *= AdMultiplier;
        GameController.MultiplyLevelGift(AdMultiplier);
        ShowGold();
        SetActive(buttonGetGift, false);
        buttonNext.Label.Term = NextTerm;
    }

    private void GiveTube()
    {
        PlayerData.ChangeTubeId();
        ShowBtn();
        levelGiftProgress.ShowTube();
        EventController.RaiseEvent(EventList.GamePlay.SAVE_DATA);
        EventController.RaiseEvent(EventList.CloudSave.SAVE_ADDITIONAL_DATA, new EventParam(this, true));
    }

    private void ForgetGift() => (isSetupedgift, m_Offer) = (false, Offer.None);
}
