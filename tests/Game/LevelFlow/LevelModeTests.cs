/*
 * Plays the daily puzzle, the daily challenge, the challenge and the bonus level, and checks that
 * the player's own level comes through them unchanged. Enter sets the state that a mode needs,
 * starts it and asserts that the flow really is in it. Around that call the tests note BoardText,
 * so that a board changed by the wrong mode shows as a difference in text. The way back is a
 * normal start, Next or a skip, and the reports are checked for the names that belong to the mode.
 */
using Kavro.Meta.Leaderboard;

namespace Kavro.Tests.LevelFlow;

public sealed class LevelModeTests
{
    /// <summary>
    /// Bonus is left out because it starts from a flag on the player and stands in place of the
    /// player's own level. It gets rows and tests of its own.
    /// </summary>
    public static TheoryData<LevelMode> SideModes => [LevelMode.DailyPuzzle, LevelMode.DailyChallenge, LevelMode.Challenge];

    [Theory]
    [MemberData(nameof(SideModes))]
    public void ASideModeNeitherSeesNorTouchesThePlayersOwnLevel(LevelMode mode)
    {
        using var game = new TestGame().PlayAt(11);
        Enter(game, mode);
        // The board of a first, untouched visit, against which the second visit is measured.
        var clean = game.BoardText;
        game.Flow.StartLevel(10);
        Assert.Equal(LevelMode.Normal, game.Flow.Mode);

        // Puts the player's own state halfway through a bonus level, so that a side mode which
        // reads these flags would deal a different board.
        game.Player.isInBonusLevel = game.Player.isCompleteNewLevel = true;
        game.Flow.StartLevel();
        game.WaitForBoard();
        game.Flow.DoAddTube();
        game.Flow.RemoveOneTypeBall();
        // Taken after the added tube and the removed balls, so the way back must restore the help
        // as well as the level.
        var own = game.BoardText;

        Enter(game, mode);
        // The tube and the removal on the player's own board must not show up in the side mode.
        Assert.Equal(clean, game.BoardText);
        game.Flow.DoAddTube();
        game.Flow.OnGameOver();
        Assert.False(game.Player.isCompleteNewLevel);
        // Of the three modes only the daily puzzle adds its win to the list of cleared puzzles.
        Assert.Equal(mode == LevelMode.DailyPuzzle ? 1 : 0, game.Player.listDailyPuzzleClear.Count);
        game.GoToNextLevel();
        Assert.Equal(0, game.Find<FakeLeaderboardController>().User.trophy);

        // Next leads back to the bonus level that was left open, with level 11 still to come and
        // the helped board as it was.
        Assert.Equal((LevelMode.Bonus, 11, own), (game.Flow.Mode, game.Player.LevelName, game.BoardText));
        // DoAddTube ran twice, once on the own board and once in the side mode, but only the first
        // may count.
        Assert.Equal(1, game.Player.minorTubeLevel);
        Assert.Empty(game.Player.dictionaryStarRating);
    }

    [Theory]
    [MemberData(nameof(SideModes))]
    public void AReplayKeepsWhatWasBoughtAndANewVisitDoesNot(LevelMode mode)
    {
        using var game = new TestGame().PlayAt(12);
        Enter(game, mode);
        var dealt = game.BoardText;
        game.Click(game.Bar.buttonShowAdAddTube);
        game.Flow.RemoveOneTypeBall();
        // Includes both the added tube and the removed balls, which a replay within the same visit
        // must keep.
        var helped = game.BoardText;

        game.Click(game.Bar.buttonReplay);
        Assert.Equal(helped, game.BoardText);

        game.Flow.StartLevel(11);
        // Leaving the mode has to clear the flag for the added tube, or the next visit would start
        // with it.
        Assert.False(game.Switches.IsTubeAdded);
        Enter(game, mode);
        Assert.Equal(dealt, game.BoardText);
    }

    [Theory]
    [MemberData(nameof(SideModes))]
    public void ASideModeHasOneWayOutAndTheWayHomeComesBackAfterIt(LevelMode mode)
    {
        using var game = new TestGame().PlayAt(12);
        var bar = game.Bar;
        Button[] waysOut = [bar.buttonBackToHome, bar.buttonBack, bar.buttonBackDailyChallenge, bar.buttonBackChallengeMode];

        Enter(game, mode);
        // Assert.Single returns the one button that matches, so this proves that exactly one exit
        // can be clicked and that it is not the way home.
        Assert.NotEqual(bar.buttonBackToHome, Assert.Single(waysOut, TestGame.CanClick));

        game.Flow.StartLevel(11);
        // Enter takes a step of its own after starting. This direct start does not, so the bar
        // gets its step here.
        game.Step();
        Assert.Equal(bar.buttonBackToHome, Assert.Single(waysOut, TestGame.CanClick));
    }

    /// <summary>
    /// The prefix goes before the advertisement positions, so Challenge reports
    /// "challenge_restart". The last argument lists, separated by spaces, the events that must each
    /// be sent once.
    /// </summary>
    [Theory]
    [InlineData(LevelMode.DailyPuzzle, "", "win_daily_puzzle_easy")]
    [InlineData(LevelMode.Challenge, "challenge_", "challenge_level_complete")]
    [InlineData(LevelMode.DailyChallenge, "",
        "reward_ads_undo_daily reward_ads_addtube_daily click_btn_restart_daily win_daily_challenges")]
    public void ASideModeReportsUnderItsOwnNames(LevelMode mode, string prefix, string events)
    {
        using var game = new TestGame { HasAds = true }.PlayAt(12, switches: settings => settings.isHavePolicyAdsVer3 = false);
        // Counted before entering, to show at the end that a side mode adds nothing to the
        // ordinary "play_level" reports.
        var starts = game.Sent("play_level").Count;
        Enter(game, mode);

        foreach (var button in new[] { game.Bar.buttonReplay, game.Bar.buttonUndo, game.Bar.buttonShowAdAddTube })
        {
            (game.Player.undoCount, game.Player.minorTubeFree) = (0, 0);
            // With no undos and no free tubes left, these buttons have to go through an
            // advertisement, which is what sends the positions checked below.
            game.Click(button);
            game.Wait(3.1f);
        }

        game.Flow.OnGameOver();

        Assert.Equal(prefix + "restart", game.Sent("sfa_position").Single()["position"]);
        // Undo comes before the tube because the buttons were clicked in that order. Replay is not
        // in this list, as it reports an interstitial under "sfa_position".
        Assert.Equal([prefix + "undo", prefix + "addtube"], game.Sent("sra_position").Select(sent => sent["position"]));
        Assert.All(events.Split(' '), name => Assert.Single(game.Sent(name)));
        Assert.Equal(starts, game.Sent("play_level").Count);
    }

    [Theory]
    [InlineData(LevelMode.Bonus)]
    [InlineData(LevelMode.DailyPuzzle)]
    [InlineData(LevelMode.DailyChallenge)]
    [InlineData(LevelMode.Challenge)]
    public void SkippingAnyOtherKindOfLevelLeadsBackToThePlayersOwn(LevelMode mode)
    {
        using var game = new TestGame()
            .PlayAt(12, switches: settings => (settings.isHaveRewardAdPlusOneTube, settings.isLockMode) = (false, false));
        var own = game.BoardText;
        Enter(game, mode);

        game.Click(game.Bar.buttonShowAdSkipLevel);
        game.Step(2);

        // A skip gives up only the visit: the player is back on level 12 with the same board, and
        // not on 13.
        Assert.Equal((LevelMode.Normal, 12, own), (game.Flow.Mode, game.Player.LevelName, game.BoardText));
        // The report carries the player's own level, whichever mode was skipped.
        Assert.Equal(12, Convert.ToInt32(game.Sent("show_reward_ad_replay_level").Single()["level"]));
    }

    [Fact]
    public void ADailyPuzzlePaysOnceAndOffersNoBonusLevel()
    {
        // Gold for an ordinary level end is switched off, so the purse holds nothing but the
        // reward of the puzzle.
        using var game = new TestGame().PlayAt(11, switches: settings => settings.isHaveGoldEndGame = false);
        Enter(game, LevelMode.DailyPuzzle);
        Assert.Equal(20260311, Convert.ToInt32(game.Sent("play_daily_puzzle").Single()["seed"]));

        game.WinLevel(playBonus: true);
        // A second Next after the win must not pay again, or the gold would come to twice the
        // reward.
        game.Flow.OnGameOverClickNext();

        Assert.Equal(LevelMode.Normal, game.Flow.Mode);
        Assert.Equal(game.Flow.BaseGameConfig.dailyPuzzleConfig.RewardFor(DailyPuzzleDifficulty.Easy), game.Player.money);
    }

    /// <summary>
    /// Difficulties keep their own level numbers, so winning a bonus level must neither move the
    /// player on from 6 nor leave a star rating.
    /// </summary>
    [Fact]
    public void ABonusWinMovesNoPointerUnderDifficulties()
    {
        using var game = new TestGame()
            .PlayAt(6, switches: settings => (settings.isHaveDifficulty, settings.isLockMode) = (true, false));
        game.Player.isInBonusLevel = true;
        game.Flow.StartLevel();

        game.WinLevel();

        Assert.Equal((LevelMode.Normal, 6), (game.Flow.Mode, game.Player.LevelName));
        Assert.Empty(game.Player.dictionaryStarRating);
    }

    [Fact]
    public void ALostBombLevelCanBeContinuedOnce()
    {
        using var game = new TestGame()
            .PlayAt(11, switches: settings => (settings.isHaveBonusBombMode, settings.isLockMode) = (true, false));
        var lose = game.Flow.groupGameOverLose;
        game.Player.isInBonusLevel = true;
        game.Flow.StartLevel();
        // The full number of moves, noted at the start because Lose overwrites the counter.
        var budget = game.Switches.numberMoveBomb;

        Lose();
        game.Click(lose.buttonContinue);
        // Continuing gives back the whole budget and not just a few moves.
        Assert.Equal(budget, game.Switches.numberMoveBomb);
        Lose();
        // The second loss in the same level offers only a restart.
        Assert.False(lose.buttonContinue.Object.IsActive);
        game.Click(lose.buttonRestart);
        Assert.Equal((0, budget), (game.Board.MoveCount, game.Switches.numberMoveBomb));
        // A restart keeps the mark of the used continue, so it cannot serve to earn another. Only
        // the win below clears it.
        Assert.True(game.Switches.isContinueBombMode);

        game.WinLevel();
        Assert.False(game.Switches.isContinueBombMode);

        void Lose()
        {
            // Plays a legal move from the solution with the counter at 1, so that this one move
            // uses up the budget while the board is still unsolved.
            var move = game.SolveBoard()[0];
            game.Switches.numberMoveBomb = 1;
            game.TapTubes(move.x, move.y);
            game.WaitUntil(() => TestGame.CanClick(lose.buttonRestart));
        }
    }

    /// <summary>
    /// Sets the state for the mode before starting it, because the start reads that state to choose
    /// what to deal. Bonus and Challenge share StartLevel and differ only in the flags set here.
    /// Values without a case of their own fall to the challenge, and the assertion at the end
    /// catches a mode that was not reached.
    /// </summary>
    private static void Enter(TestGame game, LevelMode mode)
    {
        switch (mode)
        {
            case LevelMode.DailyPuzzle:
                game.Flow.dailyPuzzleDifficulty = DailyPuzzleDifficulty.Easy;
                game.Flow.StartLevelDailyPuzzle();
                break;
            case LevelMode.DailyChallenge:
                game.Player.SetupNewMonthChallenge();
                (game.Switches.dailyChallengeChoosingMonth, game.Switches.dailyChallengeChoosingDay) = (3, 10);
                game.Flow.OnClickPlayDailyChallenge();
                break;
            case LevelMode.Bonus:
                game.Player.isInBonusLevel = true;
                game.Flow.StartLevel();
                break;
            default:
                (game.Switches.isInChallengeMode, game.Switches.challengeModeLevel) = (true, 1);
                game.Flow.StartLevel();
                break;
        }

        game.Step();
        Assert.Equal(mode, game.Flow.Mode);
    }
}
