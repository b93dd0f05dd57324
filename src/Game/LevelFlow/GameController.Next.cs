namespace Kavro.LevelFlow;

// From the end screen to the next level, by way of the bonus offer.
public sealed partial class GameController
{
    /// <summary>
    /// The game was closed where the special level was being offered, or was about to be; the next start offers it. Kept
    /// beside the player's record, whose form is fixed.
    /// </summary>
    public const string BONUS_LEVEL_OFFER_DUE_KEY = "BonusLevelOfferDue";

    /// <summary>A level is won and its Next has not been pressed yet.</summary>
    private bool m_IsNextDue;

    private bool IsPastTutorial => PlayerSecret.LevelName > 2;

    /// <summary>Next leads to the special level's offer rather than to a level.</summary>
    private bool IsBonusLevelNext => !isDailyPuzzle && IsPastTutorial && Game.IsShowBonusLevel;

    /// <summary>
    /// Closing the window is as ordinary on a desktop as pressing Next, so a win that is still on its end screen is paid as
    /// Next pays it, and the special level that Next would have offered is offered at the next start.
    /// </summary>
    public void BehaviourQuitApp()
    {
        var isOfferShown = GroupPopup.PopupBonusLevel.Object.IsActive;
        if (m_IsNextDue && !Game.isInDailyMode)
        {
            m_IsNextDue = false;
            isOfferShown |= IsBonusLevelNext;
            PayLevelGift();
        }

        if (isOfferShown)
            Machine.Prefs.SetInt(BONUS_LEVEL_OFFER_DUE_KEY, 1);
        else
            Machine.Prefs.DeleteKey(BONUS_LEVEL_OFFER_DUE_KEY);
    }

    public void OnGameOverClickNext()
    {
        if (Game.isLockClick || !m_IsNextDue)
            return;

        m_IsNextDue = groupGameOver.isCheckPushAdjustEvent = false;
        if (Game.isInDailyMode)
        {
            ReturnToCalendar();
            return;
        }

        PayLevelGift();
        if (IsPastTutorial)
            TryInterstitialBetweenLevels();

        if (isDailyPuzzle)
        {
            LeaveWonDailyPuzzle();
        }
        else if (IsBonusLevelNext)
        {
            GroupPopup.PopupBonusLevel.Show();
            groupGameOver.Object.SetActive(false);
        }
        else
        {
            PlayerSecret.isInBonusLevel = false;
            StartLevel();
        }
    }

    private void OfferBonusLevelLeftAtQuit()
    {
        if (!Machine.Prefs.HasKey(BONUS_LEVEL_OFFER_DUE_KEY))
            return;

        Machine.Prefs.DeleteKey(BONUS_LEVEL_OFFER_DUE_KEY);
        if (Game.IsShowBonusLevel)
            GroupPopup.PopupBonusLevel.Show();
    }

    public void OnPlayBonusLevelClick()
    {
        if (Game.isHaveBonusLevelWatchAds)
            WatchAd(() => Play("show_reward_ad_bonus_level"));
        else
            Play("btn_click_play_bonus_level");

        void Play(string eventName)
        {
            Report(eventName, DefaultLevelParam);
            PlayerSecret.isInBonusLevel = true;
            StartLevel();
            GroupPopup.PopupBonusLevel.Hide();
            CheckPushEventPlayBonus();
        }
    }

    public void OnSkipBonusLevelClick()
    {
        GroupPopup.PopupBonusLevel.Hide();
        Report("btn_click_skip_bonus_level", DefaultLevelParam);
        StartLevel();
    }

    private void PayLevelGift()
    {
        var gift = groupGameOver.moneyLevelGift;
        groupGameOver.moneyLevelGift = 0;
        var isEarned = Game.isHaveGiftPlayLevelAgain || Game.isHaveGoldEndGame || PlayerSecret.isCompleteNewLevel || isDailyPuzzle;
        if (gift == 0 || !isEarned)
            return;

        // The coins fly to the bar, so it has to be back first.
        GroupGamePlayUi.ResetPosTopPannel();
        GroupGamePlayUi.SetActiveTopButton(true);
        EventController.RaiseEvent(EventList.GamePlay.ADD_MONEY, new EventParam(this, gift));
    }

    // Under the newer rule the interstitial has come before the end screen.
    private void TryInterstitialBetweenLevels()
    {
        if (!Game.isNewSFAEndgameRule)
            TryInterstitial("next_endgame");
    }

    private void ReturnToCalendar()
    {
        TryInterstitialBetweenLevels();
        Game.isInDailyMode = false;
        StartLevel();
        GroupPopup.PopupDailyChallenge.Show();
        if (m_IsShowEffectDaily)
            GroupPopup.PopupDailyChallenge.ShowEffectStar();
        m_IsShowEffectDaily = false;
    }

    private void LeaveWonDailyPuzzle()
    {
        isDailyPuzzle = false;
        if (Game.isHavePopupChooseDailyPuzzle && dailyPuzzleDifficulty != DailyPuzzleDifficulty.Hard)
            GroupPopup.PopupSelectDailyPuzzle.Show();
        else if (IsTodaysPuzzle)
            PlayerSecret.SetShowDailyPuzzle(false);
        StartLevel();
    }
}
