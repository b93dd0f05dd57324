namespace Kavro.Tests.LevelFlow;

public sealed class LevelModeTests
{
    public static TheoryData<LevelMode> SideModes => [LevelMode.DailyPuzzle, LevelMode.DailyChallenge, LevelMode.Challenge];

    [Theory]
    [MemberData(nameof(SideModes))]
    public void ASideModeNeitherSeesNorTouchesThePlayersOwnLevel(LevelMode mode)
    {
        using var game = new TestGame().PlayAt(11);
        Enter(game, mode);
        var clean = game.BoardText;
        game.Flow.StartLevel(10);
        Assert.Equal(LevelMode.Normal, game.Flow.Mode);

        game.Player.isInBonusLevel = game.Player.isCompleteNewLevel = true;
        game.Flow.StartLevel();
        game.WaitForBoard();
        game.Flow.DoAddTube();
        game.Flow.RemoveOneTypeBall();
        var own = game.BoardText;

        Enter(game, mode);
        Assert.Equal(clean, game.BoardText);
        game.Flow.DoAddTube();
        game.Flow.OnGameOver();
        Assert.False(game.Player.isCompleteNewLevel);
        Assert.Equal(mode == LevelMode.DailyPuzzle ? 1 : 0, game.Player.listDailyPuzzleClear.Count);
        game.GoToNextLevel();

        Assert.Equal((LevelMode.Bonus, 11, own), (game.Flow.Mode, game.Player.LevelName, game.BoardText));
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
        var helped = game.BoardText;

        game.Click(game.Bar.buttonReplay);
        Assert.Equal(helped, game.BoardText);

        game.Flow.StartLevel(11);
        Assert.False(game.Switches.IsTubeAdded);
        Enter(game, mode);
        Assert.Equal(dealt, game.BoardText);
    }

    [Fact]
    public void ADailyPuzzlePaysOnceAndOffersNoBonusLevel()
    {
        using var game = new TestGame().PlayAt(11, switches: settings => settings.isHaveGoldEndGame = false);
        Enter(game, LevelMode.DailyPuzzle);
        Assert.Equal(20260311, Convert.ToInt32(game.Sent("play_daily_puzzle").Single()["seed"]));

        game.WinLevel(playBonus: true);
        game.Flow.OnGameOverClickNext();

        Assert.Equal(LevelMode.Normal, game.Flow.Mode);
        Assert.Equal(game.Flow.BaseGameConfig.dailyPuzzleConfig.RewardFor(DailyPuzzleDifficulty.Easy), game.Player.money);
    }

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
        var budget = game.Switches.numberMoveBomb;

        Lose();
        game.Click(lose.buttonContinue);
        Assert.Equal(budget, game.Switches.numberMoveBomb);
        Lose();
        Assert.False(lose.buttonContinue.Object.IsActive);
        game.Click(lose.buttonRestart);
        Assert.Equal((0, budget), (game.Board.MoveCount, game.Switches.numberMoveBomb));
        Assert.True(game.Switches.isContinueBombMode);

        game.WinLevel();
        Assert.False(game.Switches.isContinueBombMode);

        void Lose()
        {
            var move = game.SolveBoard()[0];
            game.Switches.numberMoveBomb = 1;
            game.TapTubes(move.x, move.y);
            game.WaitUntil(() => TestGame.CanClick(lose.buttonRestart));
        }
    }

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
            default:
                (game.Switches.isInChallengeMode, game.Switches.challengeModeLevel) = (true, 1);
                game.Flow.StartLevel();
                break;
        }

        game.Step();
        Assert.Equal(mode, game.Flow.Mode);
    }
}
