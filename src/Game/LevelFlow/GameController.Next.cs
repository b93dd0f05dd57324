namespace Kavro.LevelFlow;

// From the end screen to the next level, by way of the bonus offer.
public sealed partial class GameController
{
    /// <summary>
    /// The special level is being offered, or the end screen's Next leads to its offer; a start offers it until it is
    /// answered. Kept beside the player's record, whose form is fixed.
    /// </summary>
    public const string BONUS_LEVEL_OFFER_DUE_KEY = "BonusLevelOfferDue";

    /// <summary>A level is won and its Next has not been pressed yet.</summary>
    private bool m_IsNextDue;

    private bool IsPastTutorial => PlayerSecret.LevelName > 2;

    /// <summary>Next leads to the special level's offer rather than to a level.</summary>
    private bool IsBonusLevelNext => !isDailyPuzzle && IsPastTutorial && Game.IsShowBonusLevel;

    /// <summary>The chooser offers a harder daily puzzle after this one.</summary>
    private bool IsNextDailyPuzzleOffered =>
        Game.isHavePopupChooseDailyPuzzle && dailyPuzzleDifficulty != DailyPuzzleDifficulty.Hard;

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

    /// <summary>The game ended where the special level was offered, or was about to be, and the offer still stands.</summary>
    private void OfferBonusLevelLeftOpen()
    {
        if (!Machine.Prefs.HasKey(BONUS_LEVEL_OFFER_DUE_KEY))
            return;

        if (Game.IsShowBonusLevel)
            GroupPopup.PopupBonusLevel.Show();
        else
            Machine.Prefs.DeleteKey(BONUS_LEVEL_OFFER_DUE_KEY);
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
            Machine.Prefs.DeleteKey(BONUS_LEVEL_OFFER_DUE_KEY);
            PlayerSecret.isInBonusLevel = true;
            StartLevel();
            GroupPopup.PopupBonusLevel.Hide();
            CheckPushEventPlayBonus();
        }
    }

    public void OnSkipBonusLevelClick()
    {
        GroupPopup.PopupBonusLevel.Hide();
        Machine.Prefs.DeleteKey(BONUS_LEVEL_OFFER_DUE_KEY);
        Report("btn_click_skip_bonus_level", DefaultLevelParam);
        StartLevel();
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
        if (IsNextDailyPuzzleOffered)
            GroupPopup.PopupSelectDailyPuzzle.Show();
        else if (IsTodaysPuzzle)
            PlayerSecret.SetShowDailyPuzzle(false);
        StartLevel();
    }
}
