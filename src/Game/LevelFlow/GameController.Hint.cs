namespace Kavro.LevelFlow;

// The hint: the solver searches the board on screen, and then plays its first moves for gold or an advertisement.
public sealed partial class GameController
{
    private const float LongestHintSearch = 3;

    /// <summary>A search that ends sooner shows its result without a "Calculating" first.</summary>
    private const float UnnoticedHintSearch = 1;

    /// <summary>How long a completed tube can take to leave the board, where they do.</summary>
    private const float TubeRemovalTime = 1.5f;

    private Routine? m_HintRoutine;
    private SolveJob? m_HintSearch;

    /// <summary>The board that the unplayed moves of <see cref="m_HintSearch"/> start from.</summary>
    private LevelData? m_HintBoard;

    /// <summary>A hint is being searched for or played.</summary>
    private bool m_IsHintBusy;

    private static GroupHint HintPanel => GroupPopup.groupHint;

    private static GroupHint[] HintPanels => [GroupPopup.groupHintOld, GroupPopup.gorupHintNew];

    /// <summary>The last search has a solution, it is still the one that the solver would play, and it is for this board.</summary>
    private bool HasSolutionForBoard =>
        m_HintSearch is { IsHaveResult: true } && ReferenceEquals(m_HintSearch.Solution, AutoSolve.BestSolve) && IsHintBoardOnScreen;

    private bool IsHintBoardOnScreen =>
        Board.GetShownLevelData().tubeData is var shown
        && m_HintBoard?.tubeData.Count == shown.Count
        && m_HintBoard.tubeData.Zip(shown).All(pair => pair.First.balls.SequenceEqual(pair.Second.balls));

    public void SetupPopupHintEvent()
    {
        foreach (var panel in HintPanels)
        {
            panel.buttonHintAds.OnClick.Add(AutoPlayHintByAds);
            panel.buttonHintGold.OnClick.Add(AutoPlayHintByGold);
            panel.buttonReplay.OnClick.Add(OnClickReplay);
            panel.buttonClose.OnClick.Add(() => SetActivePopupHint(false));
            panel.buttonAddTubeAds.OnClick.Add(OnClickShowAdAddTube);
            panel.buttonHintAddTubeByAds.OnClick.Add(OnClickShowAdAddTube);
            panel.buttonAddTubeGold.OnClick.Add(OnClickUseGoldAddTube);
            panel.buttonHintAddTubeByGold.OnClick.Add(OnClickUseGoldAddTube);
        }
    }

    /// <summary>Opening starts the search. Closing ends whatever the hint is doing, searching or playing.</summary>
    public void SetActivePopupHint(bool isActive)
    {
        if (isActive == Game.isShowPanelHint)
            return;

        Game.isShowPanelHint = isActive;
        GroupGamePlayUi.ActiveButtonsShowHint(!isActive);
        if (isActive)
        {
            Board.ReturnPos();
            m_HintRoutine = StartRoutine(IESolve());
            return;
        }

        m_HintRoutine?.Stop();
        AutoSolve.StopRunResult();
        if (m_HintSearch is { IsRunning: true })
            StopSearch();
        Array.ForEach(HintPanels, panel => panel.ResetAll());
        SetHintBusy(false);
    }

    public IEnumerable<Wait> IESolve()
    {
        SetHintBusy(true);
        var isTubeLeaving = Game.isRemoveTubeComplete && Board.ShownTubes.Any(tube => tube.IsComplete);
        yield return isTubeLeaving ? Wait.Seconds(TubeRemovalTime) : Wait.NextFrame;

        var isKnown = HasSolutionForBoard || (m_HintSearch is { Outcome: SearchOutcome.NoSolution } && IsHintBoardOnScreen);
        if (Game.isChanged || !isKnown)
        {
            // The look-ahead can wait; the player cannot.
            StopSearch();
            Game.isChanged = false;
            m_HintBoard = Board.GetShownLevelData();
            m_HintSearch = AutoSolve.SolveCurrentLevel(originLevel: false);
            for (var waited = 0f; m_HintSearch.IsRunning && waited < LongestHintSearch; waited += Time.Delta)
            {
                if (waited > UnnoticedHintSearch && !HintPanel.Object.IsActive)
                    HintPanel.ShowHintPanel();
                yield return Wait.NextFrame;
            }

            StopSearch();
        }

        SetHintBusy(false);
        ShowHintResult();
    }

    public void AutoPlayHintByGold()
    {
        if (!CanPlayHint(isByGold: true))
            return;

        CheckUseGold(BaseGameConfig.hintInfo.goldCost, () =>
        {
            Report("hint_use_gold", DefaultLevelMoveParam);
            HandleAutoPlayHint(isByAds: false);
        }, isCheckOnly: false);
    }

    public void AutoPlayHintByAds()
    {
        if (CanPlayHint(isByGold: false))
            WatchAd(() => HandleAutoPlayHint(isByAds: true));
    }

    public void HandleAutoPlayHint(bool isByAds)
    {
        if (!CanPlayHint(isByGold: !isByAds))
            return;

        var moves = CountHintMoves(isByGold: !isByAds);
        SetHintBusy(true);
        HintPanel.ResetAll();
        Game.isChanged = false;
        AutoSolve.RunResult(moves, OnHintPlayed);
        if (isByAds)
            Report("show_reward_ad_hint", DefaultLevelMoveParam);
    }

    private static int HintLength(bool isByGold) => Game.hintMove > 0 ? Game.hintMove : isByGold ? 5 : 3;

    private void OnClickBuyHint() => CheckUseGold(Game.hintPrice, () => SetActivePopupHint(true), isCheckOnly: true);

    private bool CanPlayHint(bool isByGold) => Game.isShowPanelHint && !IsBarLocked && CountHintMoves(isByGold) > 0;

    /// <summary>The moves that a hint would play now; 0 when there is none, or the board would refuse one of them.</summary>
    private int CountHintMoves(bool isByGold)
    {
        if (!HasSolutionForBoard)
            return 0;

        var locks =
            from tube in Board.ShownTubes
            from slot in Enumerable.Range(0, tube.listBall.Count)
            where tube.listBall[^(slot + 1)].IsLock
            select (tube.tubeIndex, slot);
        var rehearsal = new HintRehearsal(Board.GetShownLevelData(), LevelSprite.MAX_BALL_IN_TUBE, locks);
        var count = 0;
        foreach (var move in m_HintSearch!.Solution.Moves.Where(move => !move.isMoved).Take(HintLength(isByGold)))
        {
            if (!rehearsal.TryPlay(move))
                return 0;
            count++;

            // The tubes behind it move up, and the solution's numbers no longer name them.
            if (Game.isRemoveTubeComplete && rehearsal.IsComplete(move.y))
                break;
        }

        return count;
    }

    private void ShowHintResult()
    {
        var isByGold = Game.isHintGold || Game.isUseBottomButton;
        var hasSolution = CountHintMoves(isByGold) > 0;
        if (!Game.isUseBottomButton)
        {
            var isAddtube = (Game.isHintOnlyAddTube && !Game.IsTubeAdded) || (Game.isHintBoth && Game.CanAddTube);
            var isReset = Game.isHintOnlyReset || (Game.isHintOnlyAddTube && Game.IsTubeAdded);
            if (!HintPanel.Object.IsActive)
                HintPanel.ShowHintPanel();
            HintPanel.SetResult(
                isByGold, hasSolution, isAddtube, isReset, Game.isHintBoth, PlayerSecret.money, HintLength(isByGold));
        }
        else
        {
            // The bottom bar has no panel to ask in: it charges and plays at once, or says why not.
            AutoPlayHintByGold();
            if (!m_IsHintBusy)
                SetActivePopupHint(false);
            if (!hasSolution)
                GroupPopup.PopupAlert.Show(LocalizationWrapper.GetTranslation("No More Move Available!"));
        }

        Report("open_hint", new(DefaultLevelMoveParam) { ["has_solution"] = hasSolution });
    }

    private void OnHintPlayed()
    {
        SetActivePopupHint(false);
        m_HintBoard = Game.isRemoveTubeComplete ? null : Board.GetShownLevelData();
        if (Mode != LevelMode.Normal || !IsLevelInPlay)
            return;

        PlayerSecret.levelSavedHint = PlayerSecret.level;
        PlayerSecret.hintSavedLevelData = Board.GetCurrentLevelDataState();
    }

    private void SetHintBusy(bool isBusy)
    {
        m_IsHintBusy = isBusy;
        GroupGamePlayUi.EnableAllTopButtons(!isBusy);
    }
}
