using Kavro.Meta.Leaderboard;

namespace Kavro.LevelFlow;

// Winning and losing.
public sealed partial class GameController
{
    /// <summary>The day just won had not been won before, and so earns its star on the calendar.</summary>
    private bool m_IsShowEffectDaily;

    private bool m_IsLost;

    /// <summary>The trophies of the last win, for the panel that shows them, which may come a good while after the win.</summary>
    private TrophyAward m_Trophies;

    /// <summary>The level in play is won. It counts once, however often it is reported.</summary>
    public void OnGameOver()
    {
        if (m_UnfinishedLevel is null)
            return;

        m_UnfinishedLevel = null;
        m_IsNextDue = true;
        SetActivePopupHint(false);
        StopSearch();
        StopTutorial();
        RefreshTubeInput();
        GroupGamePlayUi.groupNoMoreMove.Show(false);
        Board.ChangeResetTimes(0, isSet: true);

        var earnsTrophies = Game.isHaveLeaderboard && PlayerSecret.level >= 2 && PlayerSecret.isNewlevel && Game.IsPlayNormalLevel;
        m_Trophies = earnsTrophies ? BookTrophies() : default;
        if (earnsTrophies && !Game.isNewSFAEndgameRule)
            ShowTrophies();

        ShowStars();
        ReportLevelEnd();
        RecordWin();
        CountRaceLevel();
        BookLevelGift();
        confetti.StartEffect();
        PresentWin(isActiveLeaderboard: earnsTrophies && Game.isNewSFAEndgameRule);
        Vibration.Play(HapticPreset.Success);

        Game.isDailyBlindBall = false;
        PlayerSecret.watchAdRevealBallCount = 0;

        // The next start saves too, but the end screen can stay up for as long as the player likes, and the game can end on it
        // without a quit.
        DataController.SaveData();
        EventController.RaiseEvent(EventList.CloudSave.SAVE_LEVEL);
    }

    /// <summary>The bombs have run out of moves.</summary>
    public void OnGameLose()
    {
        m_IsLost = true;
        SetActivePopupHint(false);
        RefreshTubeInput();
        groupGameOverLose.Show(showContinue: !Game.isContinueBombMode);
        Report(new GameOverBonus(false, Board.MoveCount));
    }

    // Awarded here, for the save below, and only shown later: the game can end before their panel comes.
    private TrophyAward BookTrophies() => Controllers.Get<FakeLeaderboardController>().BookTrophies(
        isBonusLevel: false, Game.IsHaveBlindBall, isDailyMode: false, PlayerSecret.levelUser);

    private void ShowStars()
    {
        GroupGamePlayUi.StarGroupInGame.Object.SetActive(false);
        groupGameOver.StarGroup.Object.SetActive(Game.isHaveStarRating);
        groupGameOver.StarGroup.SetStar(CurrentLevelStar);
    }

    /// <summary>Writes the win into the player's record. Only a normal level moves the level pointer.</summary>
    private void RecordWin()
    {
        PlayerSecret.isCompleteNewLevel &= Mode == LevelMode.Normal;
        switch (Mode)
        {
            case LevelMode.Normal:
                RecordNormalWin();
                break;
            case LevelMode.Bonus:
                ClearLevelBoosters();
                break;
            case LevelMode.DailyPuzzle when IsTodaysPuzzle:
                RecordDailyPuzzleWin();
                break;
            case LevelMode.DailyChallenge:
                RecordDailyChallengeWin();
                break;
            case LevelMode.Challenge:
                RecordChallengeWin();
                break;
        }

        if (Mode is not (LevelMode.DailyPuzzle or LevelMode.DailyChallenge))
            PlayerSecret.AddLevelPlayedCount();
        if (PlayerSecret.IsCompletedNewestLevel && !Game.IsInSideMode)
            PlayerSecret.SetAchievementProgress(AchievementType.CompleteLevel, 1, isAdd: true);
        CountSpecialLevelWin();
    }

    private void RecordNormalWin()
    {
        PlayerSecret.dictionaryStarRating[PlayerSecret.LevelName] = CurrentLevelStar;
        SetLevel(LevelPointer + 1);
        if (!PlayerSecret.isCompleteNewLevel)
            return;

        var challenge = BaseGameConfig.challengeModeConfig.GetLevelIDByLevelUnlock(PlayerSecret.unlockLevel);
        if (challenge != -1 && !PlayerSecret.listChallengeModeLevelsCanBeUnlocked.Contains(challenge))
            PlayerSecret.listChallengeModeLevelsCanBeUnlocked.Add(challenge);
    }

    /// <summary>
    /// The puzzle is cleared, and the day used up unless a harder one is offered next, in the save that holds its gold: a puzzle
    /// that stayed open after a quit or a kill on its end screen would pay again.
    /// </summary>
    private void RecordDailyPuzzleWin()
    {
        PlayerSecret.listDailyPuzzleClear.Add(dailyPuzzleDifficulty);
        PlayerSecret.isShowDailyPuzzle &= IsNextDailyPuzzleOffered;
    }

    private void RecordChallengeWin()
    {
        // The fee for a challenge with bars buys one win.
        if (Game.IsInLockMultiTube)
            PlayerSecret.listChallengeModeLevelsPaid.Remove(Game.challengeModeLevel);
    }

    private void RecordDailyChallengeWin()
    {
        var (month, day) = (Game.dailyChallengeChoosingMonth, Game.dailyChallengeChoosingDay);
        PlayerSecret.monthChallenge.TryAdd(month, new());
        var days = PlayerSecret.monthChallenge[month].dayChallenge;
        m_IsShowEffectDaily = days.GetValueOrDefault(day) < PlayerSecret.MonthChallenge.Completed;
        days[day] = PlayerSecret.MonthChallenge.Completed;
        Report(new WinDailyChallenge());
    }

    private void OnClickContinueBomb()
    {
        Log.Info("onClickContinue");
        WatchAd(() =>
        {
            if (!Game.IsBonusBombMode)
                return;

            Game.isContinueBombMode = true;
            Report(new RewardAdContinueBonus());
            m_IsLost = false;
            SetBombMoves(BombBudget);
            groupGameOverLose.Hide();
            RefreshTubeInput();
        });
    }

    private void OnClickRestartBomb()
    {
        TryInterstitial(position: null);
        Report(new ClickBtnReplayLose());
        groupGameOverLose.Hide();
        StartLevel();
    }
}
