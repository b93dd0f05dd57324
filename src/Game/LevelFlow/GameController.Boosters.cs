/*
 * Turns presses on the booster buttons into changes of the board, paid for from stock, with gold
 * or by an advertisement. For gold and advertisements the payment comes first and a callback
 * delivers: WatchAd runs a grant method, CheckUseGold runs a lambda. The tube routes meet in
 * DoAddTube, and both the added tube and the removed colour finish in OnBoardReshaped. Counts live
 * in PlayerSecret and the state of the level in Game, so the order of spending, delivering and
 * saving matters.
 */
namespace Kavro.LevelFlow;

// Undo, the extra tube, the removed colour and the skip. Each makes sure that it can deliver before it charges.
public sealed partial class GameController
{
    private bool m_IsSideModeColorRemoved;

    /// <summary>
    /// Side modes have a flag of their own, so removing a colour there leaves the flag of the
    /// player's own level alone.
    /// </summary>
    private bool IsColorRemoved
    {
        get => Game.IsInSideMode ? m_IsSideModeColorRemoved : PlayerSecret.currentLevelRemoveOneTypeBall;
        set => (Game.IsInSideMode ? ref m_IsSideModeColorRemoved : ref PlayerSecret.currentLevelRemoveOneTypeBall) = value;
    }

    private bool CanSellTube => !IsBarLocked && Game.CanAddTube;

    private int BombBudget => BaseGameConfig.bombModeData.GetNumberMove(PlayerSecret.level);

    /// <summary>Takes a move back, or offers an advertisement for more undos when none is left.</summary>
    public void OnClickUndo()
    {
        if (IsBarLocked)
            return;

        // With none left, this press only fetches more: GrantUndos raises the count but takes no
        // move back, so the player has to press again.
        if (PlayerSecret.undoCount <= 0)
        {
            WatchAd(GrantUndos);
        }
        else if (gamePlaySprite.TryUndo())
        {
            // The count drops only after TryUndo succeeds, so a failed undo costs nothing.
            UpdateNumberUndo(PlayerSecret.undoCount - 1);
            // The undone move is handed back, but not beyond the budget: with a budget of 20, 19
            // becomes 20 and 20 stays 20.
            if (Game.IsBonusBombMode)
                SetBombMoves(Math.Min(Game.numberMoveBomb + 1, BombBudget));
            PlayerSecret.SetAchievementProgress(AchievementType.UseUndo, 1, isAdd: true);
        }
    }

    public void OnClickUndoUseGold()
    {
        OnClickUndo();
        Report("use_gold_undo", DefaultLevelParam);
    }

    public void UpdateNumberUndo() => UpdateNumberUndo(PlayerSecret.undoCount);

    public void UpdateNumberUndo(int undoCount)
    {
        Game.isChanged = true;
        PlayerSecret.undoCount = undoCount;
        Array.ForEach(Bars, bar => bar.SetNumberUndo(undoCount));
    }

    /// <summary>Spends a free small tube if the player has one, and otherwise asks for an advertisement.</summary>
    public void OnClickShowAdAddTube()
    {
        if (!CanSellTube)
            return;

        if (Game.isMinorTube && PlayerSecret.minorTubeFree > 0)
        {
            // Taken off before OnAddTube, whose save then covers both the spent tube and the added
            // one.
            PlayerSecret.minorTubeFree--;
            OnAddTube(showReward: false);
            return;
        }

        Report("hint_watch_ads_tube", DefaultLevelMoveParam);
        WatchAd(GrantTube);
    }

    /// <summary>The hint panel's tube, which has a price of its own.</summary>
    public void OnClickUseGoldAddTube()
    {
        if (!CanSellTube || PlayerSecret.money < GroupHint.TubePrice)
            return;

        // The event carries the balance that remains, not the price: 500 gold and a price of 200
        // send 300.
        EventController.RaiseEvent(EventList.GamePlay.UPDATE_MONEY, new EventParam(this, PlayerSecret.money - GroupHint.TubePrice));
        Report("hint_buy_tube", DefaultLevelMoveParam);
        OnAddTube(showReward: false);
    }

    public void OnClickAddTubeFree()
    {
        DoAddTube();
        GroupPopup.PopupAddTubeFree.Hide();
    }

    public void OnAddTube(bool showReward) => OnAddTube(isUseGold: false, showReward);

    /// <summary>
    /// With both flags false nothing is reported here, but the save still runs, since the caller
    /// may have spent gold or a free tube.
    /// </summary>
    public void OnAddTube(bool isUseGold, bool showReward)
    {
        DoAddTube();
        if (isUseGold || showReward)
            Report(isUseGold ? "use_gold_add_tube" : "show_reward_ad_add_tube", DefaultLevelMoveParam);
        DataController.SaveData();
    }

    /// <summary>Adds the tube or makes the small one taller, unless the level has had all that it can.</summary>
    public void DoAddTube()
    {
        // Asked here as well because an advertisement or a popup can lie between the press and
        // this call, and OnClickAddTubeFree makes no check of its own.
        if (!Game.CanAddTube)
            return;

        Game.AddTube();
        PlayerSecret.SetAchievementProgress(AchievementType.UseAddTube, 1, isAdd: true);
        SetActivePopupHint(false);
        Board.AddOneTube();
        OnBoardReshaped();
    }

    public void OnClickShowAdRemoveOneTypeBall()
    {
        // Without a ball of that colour on the board, the advertisement would buy nothing.
        if (!IsBarLocked && !IsColorRemoved && Board.Balls.Any(ball => ball.ballIndex == Board.LevelData.ballToRemove))
            WatchAd(RemoveOneTypeBall);
    }

    public void RemoveOneTypeBall()
    {
        IsColorRemoved = true;
        Board.RemoveOneTypeBall();
        OnBoardReshaped();
        Report("show_reward_ad_remove_ball");
    }

    /// <summary>Only the player's own level has a next one. Skipping any other kind leads back to it.</summary>
    public void OnClickShowAdSkipLevel() => WatchAd(() =>
    {
        StartLevel(Game.IsPlayNormalLevel ? LevelPointer + 1 : LevelPointer);
        Report("show_reward_ad_replay_level", DefaultLevelParam);
    });

    private void OnClickBuyUndo()
    {
        if (!Board.CheckCanUndo())
            return;

        CheckUseGold(Game.undoPrice, () =>
        {
            // Raised first so that OnClickUndo finds an undo to spend instead of turning to an
            // advertisement. The undo takes it off again: 0 goes to 1 and back to 0.
            PlayerSecret.undoCount++;
            OnClickUndoUseGold();
        }, isCheckOnly: false);
    }

    private void OnClickBuyTube()
    {
        if (CanSellTube)
            CheckUseGold(Game.addTubePrice, () => OnAddTube(isUseGold: true, showReward: false), isCheckOnly: false);
    }

    private void GrantUndos()
    {
        Report("show_reward_ad_undo", DefaultLevelParam);
        if (Game.isInDailyMode)
            Report(new RewardAdsUndoDaily());
        UpdateNumberUndo(PlayerSecret.undoCount + BaseGameConfig.numberUndoRewardAd);
        Report(new SraPosition(Game.isInChallengeMode ? "challenge_undo" : "undo"));
    }

    private void GrantTube()
    {
        // Outside daily mode, and only while haveMore5Tube is set, these tubes are counted. The
        // first makes the counter 1 and changes nothing else; the second makes it 2, which clears
        // the flag and puts the counter back to 0.
        if (Game.isInDailyMode)
            Report(new RewardAdsAddTubeDaily());
        else if (PlayerSecret.haveMore5Tube && ++PlayerSecret.numRAaddTubeUsed > 1)
            (PlayerSecret.haveMore5Tube, PlayerSecret.numRAaddTubeUsed) = (false, 0);

        Report(new SraPosition(Game.isInChallengeMode ? "challenge_addtube" : "addtube"));
        OnAddTube(showReward: true);
    }

    /// <summary>
    /// A new tube or a missing colour can open moves again, so the notice that none is left comes
    /// down.
    /// </summary>
    private void OnBoardReshaped()
    {
        Game.isChanged = true;
        GroupGamePlayUi.groupNoMoreMove.Show(false);
        UpdateABTestUI();
        RefreshTubeInput();
    }

    private void SetBombMoves(int moves)
    {
        Game.numberMoveBomb = moves;
        Board.UpdateBallBomb();
    }
}
