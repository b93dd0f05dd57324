/*
 * Checks the hints a player can buy: what they cost, how their moves are replayed, when an offer
 * is shown, and which board a kept snapshot gives back. Most tests begin with Start, which deals
 * level 7 with 9000 gold, and go through Open to the hint panel. A purchase is over once
 * isShowPanelHint has gone false, so the tests wait for that before they read gold, moves or the
 * board. HintRehearsal is tested by itself, without a game.
 */
using Kavro.LevelFlow.Panels;
using Kavro.Puzzle.Solver;

namespace Kavro.Tests.LevelFlow;

public sealed class HintTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HintsBoughtOneAfterAnotherWinTheLevelAndEachIsPaidOnce(bool isNewPanel)
    {
        using var game = Start(settings => settings.isHaveNewHintUI = isNewPanel);
        var bought = 0;
        // Each round buys one hint and waits for its replay to end, until the hints alone have won
        // the level.
        while (!game.Board.IsWon)
        {
            var before = game.Board.MoveCount;
            game.Click(Open(game).buttonHintGold);
            // The click has already bought the hint. This second request comes while it is under
            // way and must not be charged, which the gold counted after the loop proves.
            game.Flow.AutoPlayHintByGold();
            game.WaitUntil(() => !game.Switches.isShowPanelHint);
            // The last hint may win in fewer moves than hintMove, so the exact count is asked only
            // of a level that is still open.
            Assert.True(game.Board.IsWon || game.Board.MoveCount == before + game.Switches.hintMove);
            bought++;

            // Somebody else's search must not be taken for the hint's.
            if (bought == 1)
                game.Find<AutoSolve>().CheckSolveNextLevel(LevelText.Parse("0101 1010 - -"));
        }

        Assert.Equal(9000 - bought * game.Flow.BaseGameConfig.hintInfo.goldCost, game.Player.money);
        game.WaitForNext();
        Assert.Null(game.Player.hintSavedLevelData);
    }

    [Fact]
    public void NothingIsSoldAfterThePanelWasClosed()
    {
        using var game = Start();
        game.Click(Open(game).buttonClose);
        // Both ways into a hint are called directly after the close, as a late callback would do,
        // and must leave the gold alone.
        game.Flow.AutoPlayHintByGold();
        game.Flow.HandleAutoPlayHint(isByAds: true);
        Assert.Equal(9000, game.Player.money);
    }

    [Fact]
    public void WhatTheGoldCannotPayForIsGreyAndWakesWhenTheGoldArrives()
    {
        using var game = Start(settings => settings.isHintBoth = true);
        // 86 gold pays for neither offer. Adding 14 makes 100, enough for the moves only, and
        // adding 200 makes 300, enough for the tube as well.
        game.Player.money = 86;
        var hint = Open(game);
        var (moves, tube) = (hint.buttonHintGold, hint.buttonHintAddTubeByGold);
        Assert.Equal((false, false), (IsReady(moves), IsReady(tube)));
        game.PictureInEveryLanguage("hint-short-of-gold");

        // A tap on the grey button still does nothing.
        game.Click(TestGame.PointOf(moves));
        // Two seconds leave time for a replay to show itself, had the tap started one.
        game.Wait(2);
        Assert.Equal((86, 0), (game.Player.money, game.Board.MoveCount));

        Gain(14);
        Assert.Equal((true, false), (IsReady(moves), IsReady(tube)));
        Gain(200);
        Assert.Equal((true, true), (IsReady(moves), IsReady(tube)));

        game.Click(moves);
        game.WaitUntil(() => !game.Switches.isShowPanelHint);
        Assert.Equal((300 - game.Flow.BaseGameConfig.hintInfo.goldCost, game.Switches.hintMove), (game.Player.money, game.Board.MoveCount));

        // Ready means both that the button takes a click and that its edge is not dark grey, since
        // a button could have one without the other.
        static bool IsReady(Button button) => TestGame.CanClick(button) && button.Look.edge.Color != Tone.Grey.Dark;

        void Gain(long gold)
        {
            EventController.RaiseEvent(EventList.GamePlay.ADD_MONEY, new EventParam(null, gold));
            game.Wait(0.1f);
        }
    }

    [Fact]
    public void ANewLevelStopsTheReplay()
    {
        using var game = Start(settings => settings.isHintGold = false);
        game.Click(Open(game).buttonHintAds);
        // Long enough for the replay to be under way, so that the new level starts in the middle
        // of it.
        game.Wait(1.2f);

        game.Flow.StartLevel(8);
        // A replay that went on would move or lift a ball of the new level within this time.
        game.Wait(3);

        Assert.Equal((0, false), (game.Board.MoveCount, game.Board.IsSelectingBall));
        Assert.True(TestGame.CanClick(game.Bar.buttonReplay));
    }

    [Fact]
    public void TheSnapshotComesBackOnlyInItsOwnLevel()
    {
        using var game = Start(settings => settings.isHaveHintResetToLastMove = true);
        game.Click(Open(game).buttonHintGold);
        game.WaitUntil(() => !game.Switches.isShowPanelHint);
        var hinted = game.BoardText;

        // The daily puzzle takes a hint of its own, so the level's snapshot must outlast both
        // another board and another hint before the level is resumed.
        game.Flow.StartLevelDailyPuzzle();
        Assert.NotEqual(hinted, game.BoardText);
        game.Click(Open(game).buttonHintGold);
        game.WaitUntil(() => !game.Switches.isShowPanelHint);
        game.Flow.StartNormalLevelFromDailyPuzzle();

        Assert.Equal(hinted, game.BoardText);
    }

    [Fact]
    public void BallsThatASnapshotKeepsInTheExtraTubeAreNeverLost()
    {
        using var game = Start(settings => (settings.isHaveHintResetToLastMove, settings.isMinorTube) = (true, false));
        var dealt = game.BoardText;
        game.Flow.DoAddTube();
        // The added tube is the last one, so its index is the new count less one.
        var extra = game.Board.NumberTube - 1;
        game.TapTubes(0, extra);
        game.Click(Open(game).buttonHintGold);
        game.WaitUntil(() => !game.Switches.isShowPanelHint);
        var hinted = game.BoardText;
        Assert.NotEmpty(game.Board.ListTubeSprites[extra].listBall);

        // Replay goes back to the snapshot taken with the hint, not to the deal, so the ball in
        // the extra tube has to come back too.
        game.Click(game.Bar.buttonReplay);
        Assert.Equal(hinted, game.BoardText);

        // Going through another level drops the snapshot. StartLevel(6) then deals the same board
        // that PlayAt(7) dealt in Start, so its number is one lower.
        game.Flow.StartLevel(3);
        game.Flow.StartLevel(6);
        Assert.Equal(dealt, game.BoardText);
    }

    [Fact]
    public void MovesThatALockRefusesAreNotOffered()
    {
        using var game = Start();
        // Every tube that holds balls gets a locked one, so no solution can be offered.
        foreach (var tube in game.Board.ShownTubes.Where(tube => tube.listBall.Count > 0))
            tube.listBall[0].IsLock = true;

        Assert.False(Open(game).buttonHintGold.Object.IsActiveInScene);
    }

    [Fact]
    public void ABarHoldsItsBallsUntilBothItsTubesAreDownToIt()
    {
        var board = LevelText.Parse("0101 1010 - -");
        // The bar spans the two full tubes at row 3, so each has to come down from four balls to
        // three before either may give up another.
        board.blockBarData = [new() { tubeID1 = 0, tubeID2 = 1, rowID = 3 }];
        var rehearsal = new HintRehearsal(board, 4, []);

        Move[] moves = [new(0, 2), new(0, 3), new(1, 3), new(0, 3)];

        // The moves are tried in order on one board. Tube 0 goes from 4 to 3, then is refused
        // while tube 1 still holds 4. Tube 1 goes to 3, and now tube 0 may go on to 2.
        Assert.Equal([true, false, true, true], moves.Select(rehearsal.TryPlay).ToList());
    }

    [Fact]
    public void WithBothOffersAStuckPlayerCanBuyTheTube()
    {
        using var game = Start(settings => settings.isHintBoth = true);
        Jam(game);

        game.Click(Open(game).buttonAddTubeGold);

        Assert.Equal((8700, true, false), (game.Player.money, game.Switches.IsTubeAdded, game.Switches.isShowPanelHint));
    }

    [Fact]
    public void TheBottomHintPlaysAtOnceOrSaysThatThereIsNone()
    {
        using var game = Start(settings => settings.isUseBottomButton = true);
        game.Click(game.Bar.bottomButtonHint);
        game.WaitUntil(() => !game.Switches.isShowPanelHint);
        Assert.Equal((8700, game.Switches.hintMove), (game.Player.money, game.Board.MoveCount));

        Jam(game);
        game.Click(game.Bar.bottomButtonHint);
        game.WaitUntil(() => game.Popups.PopupAlert.Object.IsActive);

        // The failed hint costs nothing: the gold is still what the first one left, and no panel
        // opens.
        Assert.Equal((8700, false), (game.Player.money, game.Popups.groupHint.Object.IsActive));
        Assert.Equal([true, false], game.Sent("open_hint").Select(sent => Convert.ToBoolean(sent["has_solution"])));
    }

    /// <summary>
    /// The caller's switches run last, so a test can turn off what is turned on here, as the one
    /// with the ad hint does with isHintGold.
    /// </summary>
    private static TestGame Start(Action<Game>? switches = null) => new TestGame().PlayAt(7, gold: 9000, settings =>
    {
        settings.isHaveHint = settings.isHintGold = true;
        switches?.Invoke(settings);
    });

    /// <summary>
    /// Two full tubes and no empty one leave no move to make, so there is no hint to find.
    /// </summary>
    private static void Jam(TestGame game) => game.Flow.gamePlaySprite.SetLevelData(LevelText.Parse("0101 1010"));

    /// <summary>
    /// Waits until the button can be clicked, then half a second for the panel, so callers can
    /// press its buttons at once.
    /// </summary>
    private static GroupHint Open(TestGame game)
    {
        game.ClickWhenReady(game.Bar.buttonPopupHint);
        game.Wait(0.5f);
        return game.Popups.groupHint;
    }
}
