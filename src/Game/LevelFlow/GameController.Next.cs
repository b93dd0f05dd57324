namespace Kavro.LevelFlow;

// From the end screen to the next level, by way of the bonus offer.
public sealed partial class GameController
{
    /// <summary>A level is won and its Next has not been pressed yet.</summary>
    private bool m_IsNextDue;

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
        var isPastTutorial = PlayerSecret.LevelName > 2;
        if (isPastTutorial)
            TryInterstitialBetweenLevels();

        if (isDailyPuzzle)
        {
            LeaveWonDailyPuzzle();
        }
        else if (isPastTutorial && Game.IsShowBonusLevel)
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
