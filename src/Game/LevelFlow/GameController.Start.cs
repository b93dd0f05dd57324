namespace Kavro.LevelFlow;

// Starting a level, and starting it again.
public sealed partial class GameController
{
    private MoveCountEntity.Param m_CurrentLevelMoveCount = new();

    public int CurrentLevelStar => LevelRules.Stars(m_CurrentLevelMoveCount, Board.MoveCount);

    /// <summary>Starts the level that the player's record and the mode flags point at. Every route into a level ends here.</summary>
    public void StartLevel()
    {
        StopEndSequence();
        SettleWinLeftBehind();
        ForgetOtherLevel();
        m_IsLost = Game.isCompleteBomb = false;
        PlayerSecret.SetMinorTubeLevel();
        Game.isTutorial = IsTutorialDue();
        StopTutorial();

        // Before the board is set, since a lock level holds the buttons until its keys are placed.
        GroupGamePlayUi.ShowTopButton(PlayerSecret.LevelName > 1 || !Game.isTutorial);
        Board.ClearMinorTube();
        Board.listCompletedColor.Clear();
        SetLevelData();
        ResetStarMeter();

        // A replay keeps what was bought for the level.
        if (Game.IsTubeAdded)
            Board.AddOneTube();
        if (IsColorRemoved)
            Board.RemoveOneTypeBall();

        ResetBar();
        Game.isChanged = true;
        Game.isLockClick = gamePlaySprite.IsSettingUpLocks || Board.IsAppearing || Board.IsWinPending;
        RefreshTubeInput();
        EventController.RaiseEvent(EventList.GamePlay.START_LEVEL);
    }

    /// <summary>The board is about to be built.</summary>
    public void OnGameStart()
    {
        confetti.StopEffect(true);

        // A trophy panel can be waiting on a screen that has not been shown yet.
        groupGameOver.HidePanelLeaderBoardEndgame();
        Component[] screens = [.. EndScreens, groupGameOverChallengeMode, groupGameOverLose];
        Array.ForEach(screens, screen => screen.Object.SetActive(false));
        SetActivePopupHint(false);
        ResetLocalizeLevelTxt();
        ReportLevelStart();
    }

    public void OnClickReplay()
    {
        if (IsBarLocked)
            return;

        Board.ChangeResetTimes(1, isSet: false);
        StopSearch();
        TryInterstitial(Game.isInChallengeMode ? "challenge_restart" : "restart");
        Report("replay_level", DefaultLevelParam);
        Report("click_btn_replay");
        if (Game.isInDailyMode)
            Report(new ClickBtnRestartDaily());
        PlayerSecret.SetAchievementProgress(AchievementType.UseRestart, 1, isAdd: true);
        StartLevel();
        Vibration.Play(HapticPreset.Failure);
    }

    /// <summary>Tubes take taps only in a level in play with no popup over it, and only as a tutorial allows.</summary>
    public void RefreshTubeInput()
    {
        Board.EnableAllTube(IsLevelInPlay && !GroupPopup.IsAnyPopupShown);
        if (m_TutorialClosedTube is { } closed)
            Board.ListTubeSprites[closed].EnableTube(false);
    }

    private void ResetStarMeter()
    {
        var meter = GroupGamePlayUi.StarGroupInGame;
        m_CurrentLevelMoveCount = LevelRules.MoveStatistics(BaseGameConfig.moveCountEntity, PlayerSecret.LevelName);
        meter.currentLevelParam = m_CurrentLevelMoveCount;
        meter.UpdateStarGroup(0);
        meter.Object.SetActive(Game.isHaveStarRatingInGame);
    }

    private void ResetBar()
    {
        ShowModeButtons();
        UpdateABTestUI();
        if (Game.isResetUndoCountEachLevel)
            UpdateNumberUndo(BaseGameConfig.numberUndoStart);
        GroupGamePlayUi.groupNoMoreMove.Show(false);
        GroupGamePlayUi.ResetPosTopPannel();
        groupInvalidMove.Object.SetActive(false);
    }
}
