/*
 * Plays real boards to check what undos, extra tubes, colour removal and level skips cost and
 * grant. Each test starts a game at a given level, makes moves by tapping tubes, clicks a booster
 * button and compares the player's counts and gold with the state of the board. Free uses, gold
 * and advertisements are covered separately, as are restarts in the middle of a level.
 */
namespace Kavro.Tests.LevelFlow;

public sealed class BoosterTests
{
    [Fact]
    public void AnUndoIsSpentOnlyOnAMoveAndAnAdvertisementOnlyRefills()
    {
        using var game = new TestGame().PlayAt(7);
        game.Flow.UpdateNumberUndo(1);
        // Nothing has been moved yet, so the click must leave the one undo unspent.
        game.Click(game.Bar.buttonUndo);
        Assert.Equal(1, game.Player.undoCount);

        Play(game, moves: 2);
        game.Click(game.Bar.buttonUndo);
        Assert.Equal((0, 1), (game.Player.undoCount, game.Board.MoveCount));

        // With no undos left the click refills the count and leaves the board alone: the move
        // count stays at 1 until another click.
        game.Click(game.Bar.buttonUndo);
        Assert.Equal((game.Flow.BaseGameConfig.numberUndoRewardAd, 1), (game.Player.undoCount, game.Board.MoveCount));
    }

    [Fact]
    public void ATubeDoesNotFollowIntoTheLessonWhenARestartBeginsTheDifficultiesAfresh()
    {
        using var game = new TestGame().ForceVariant(20200327, 2).PlayAt(7);
        game.Click(game.Bar.buttonShowAdAddTube);
        Assert.True(game.Switches.IsTubeAdded);

        game.Restart();

        // The restart lands on the first level, which must show its own two tubes without the one
        // added before.
        Assert.Equal((1, 2), (game.Player.LevelName, game.Board.ShownTubes.Count()));
    }

    /// <summary>
    /// An undo costs 100: 150 gold and one move leave 50 and none. With no move to take back, or
    /// with 99 gold, neither the gold nor the board changes.
    /// </summary>
    [Theory]
    [InlineData(150, 0, 150, 0)]
    [InlineData(99, 1, 99, 1)]
    [InlineData(150, 1, 50, 0)]
    public void TheBottomUndoChargesExactlyWhenItUndoes(int gold, int moves, int goldLeft, int movesLeft)
    {
        using var game = new TestGame().PlayAt(7, gold, settings => settings.isUseBottomButton = true);
        game.Flow.UpdateNumberUndo(0);
        Play(game, moves);

        game.Click(game.Bar.bottomButtonUndo);

        Assert.Equal((goldLeft, movesLeft, 0), (game.Player.money, game.Board.MoveCount, game.Player.undoCount));
    }

    [Fact]
    public void ASmallTubeGrowsOnFreeUsesThenAdvertisementsAndAFullOneCostsNothing()
    {
        using var game = new TestGame().PlayAt(7, gold: 5000);
        // Four clicks fill the tube. Two advertisements are recorded, so the first two clicks used
        // up the free uses.
        for (var i = 0; i < 4; i++)
            game.Click(game.Bar.buttonShowAdAddTube);
        Assert.Equal((0, 2), (game.Player.minorTubeFree, game.Sent("show_reward_ad_add_tube").Count));
        Assert.False(TestGame.CanClick(game.Bar.buttonShowAdAddTube));

        // A free use and plenty of gold are at hand, and the handlers are called directly, past
        // the disabled buttons. A tube that is already full must still take neither.
        game.Player.minorTubeFree = 1;
        game.Flow.OnClickShowAdAddTube();
        game.Flow.OnClickUseGoldAddTube();
        game.Bar.bottomButtonAddTube.OnClick.Invoke();
        Assert.Equal((1, 5000), (game.Player.minorTubeFree, game.Player.money));

        game.CrashAndRestart();
        // The size of the grown tube has to survive the crash, while the win that follows clears
        // it for the next level.
        Assert.Equal(4, game.Board.ShownTubes.Last(tube => tube.isMinorTube).MaxBallInTube);
        game.LeaveHome().WinLevel();
        Assert.False(game.Switches.IsTubeAdded);
        // A win with an added tube must not be reported by either of these events.
        Assert.Empty(game.Sent("game_over_no_cheat").Concat(game.Sent("game_over_star")));
    }

    [Theory]
    [InlineData(999, 999, false)]
    [InlineData(2500, 1500, true)]
    public void TheBottomTubeIsSoldOnce(int gold, int goldLeft, bool isAdded)
    {
        using var game = new TestGame()
            .PlayAt(7, gold, settings => (settings.isUseBottomButton, settings.isMinorTube) = (true, false));
        var tubes = game.Board.ShownTubes.Count();

        game.Click(game.Bar.bottomButtonAddTube);
        // The second tap goes to the place of the button on the screen. The 1500 gold left would
        // pay for another tube, so an unchanged balance shows that it is sold once.
        game.Click(TestGame.PointOf(game.Bar.bottomButtonAddTube));

        Assert.Equal((goldLeft, isAdded ? 1 : 0), (game.Player.money, game.Board.ShownTubes.Count() - tubes));
    }

    [Theory]
    [InlineData(AdScript.Watched, true)]
    [InlineData(AdScript.Skipped, false)]
    [InlineData(AdScript.Fails, false)]
    public void OnlyAWatchedAdvertisementGrantsItsBooster(AdScript view, bool isGranted)
    {
        using var game = new TestGame { HasAds = true, Rewarded = view }.PlayAt(7);
        (game.Player.minorTubeFree, game.Player.undoCount) = (0, 0);
        var balls = game.Board.Balls.Count();

        Watch(game.Bar.buttonShowAdAddTube);
        Watch(game.Bar.buttonUndo);
        Assert.Equal((isGranted, isGranted), (game.Switches.IsTubeAdded, game.Player.undoCount > 0));

        (game.Switches.isHaveRewardAdPlusOneTube, game.Switches.isHaveRewardAdRemoveOneTypeBall) = (false, true);
        Watch(game.Bar.buttonShowAdRemoveBall);
        // One colour is four balls, so a watched advertisement takes exactly four off the board.
        // The offer then ends, but stays open after one that was skipped or failed.
        Assert.Equal(isGranted ? balls - 4 : balls, game.Board.Balls.Count());
        Assert.Equal(!isGranted, TestGame.CanClick(game.Bar.buttonShowAdRemoveBall));

        game.Switches.isHaveRewardAdRemoveOneTypeBall = false;
        Watch(game.Bar.buttonShowAdSkipLevel);
        Assert.Equal(isGranted ? [8] : [], game.Sent("show_reward_ad_replay_level").Select(sent => Convert.ToInt32(sent["level"])));
        // The flag is clear in each case: a granted skip leads to a new level, and without a
        // reward it was never set.
        Assert.False(game.Player.currentLevelRemoveOneTypeBall);

        void Watch(Button button)
        {
            // The switches were changed after the level began, so the bar has to be brought in
            // line with them before the click.
            game.Flow.UpdateABTestUI();
            game.Wait(3.1f);
            game.Click(button);
            game.Step(2);
        }
    }

    [Fact]
    public void AColourEarnsItsGiftPointOnce()
    {
        using var game = new TestGame().PlayAt(3, switches: settings => settings.isHaveProgressReward = true);
        // Each group of four is one tube, with its last number on top. Moving the 1 from tube 0 to
        // tube 2 and the 0 from tube 1 to tube 0 completes a colour. After the undo the same move
        // completes it again, which must not earn a second point.
        game.Flow.SetTempDataLevel("0,0,0,1, 1,1,1,0");
        game.TapTubes(0, 2, 1, 0);

        game.Click(game.Bar.buttonUndo);
        game.TapTubes(1, 0);

        Assert.Equal(1, game.Player.progressGiftPoint);
    }

    /// <summary>
    /// Takes the first moves of a solution for the current board, so they are legal ones. With zero
    /// moves the board stays untouched.
    /// </summary>
    private static void Play(TestGame game, int moves)
    {
        foreach (var move in game.SolveBoard().Take(moves))
            game.TapTubes(move.x, move.y);
    }
}
