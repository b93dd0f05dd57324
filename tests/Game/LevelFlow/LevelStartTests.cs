/*
 * Starts levels of several kinds and checks what is dealt, which tubes can be tapped, what is
 * counted and what is reported. Expected boards are compared as text, either with one noted
 * earlier or with one that Dealt takes straight from the generator. Some checks have to run
 * between a start and WaitForBoard, because they concern the time before the board is ready. The
 * search that tries out the next level runs as a routine, so its tests step the game on before
 * they read the result.
 */
using Kavro.Core.Randomness;
using Kavro.Puzzle.Solver;

namespace Kavro.Tests.LevelFlow;

public sealed class LevelStartTests
{
    [Fact]
    public void TheFirstLevelKeepsToItsTwoTapsWhateverPopupsComeBetween()
    {
        using var game = new TestGame().Launch().LeaveHome();
        // A tube takes taps only while its collider is enabled, so this lists the tubes the lesson
        // leaves open at the moment.
        int[] OpenTubes() => [.. game.Board.ShownTubes.Where(tube => tube.Collider.Enabled).Select(tube => tube.tubeIndex)];

        foreach (var tube in new[] { 1, 0 })
        {
            game.Popups.PopupAlert.Show("OK");
            Assert.Empty(OpenTubes());
            game.Popups.PopupAlert.Hide();
            // Closing the popup must reopen only the tube of the current step, first 1 and then 0,
            // and not the whole board.
            Assert.Equal([tube], OpenTubes());
            game.TapTube(tube);
        }

        game.WaitForNext();
        game.Popups.PopupAlert.Hide();
        // After the win no step is left, so closing a popup must not open any tube.
        Assert.Empty(OpenTubes());
    }

    [Fact]
    public void TheLockLessonEndsWithEveryTubeOpen()
    {
        using var game = new TestGame().PlayAt(5);
        // Winning level 5 and accepting the bonus level behind it leads into the lesson about
        // locked balls.
        game.WinLevel(playBonus: true);
        game.Wait(0.5f);
        game.Picture("flow-lock-lesson");
        Assert.True(game.Board.ListTubeSprites[4].listBall[0].IsLock);

        // This one move ends the lesson, after which the limit on the tubes must be gone.
        game.TapTubes(3, 1);

        Assert.All(game.Board.ShownTubes, tube => Assert.True(tube.Collider.Enabled));
        game.WinLevel();
        Assert.Equal((LevelMode.Normal, 6), (game.Flow.Mode, game.Player.LevelName));
    }

    [Fact]
    public void TheClickLockOfTheLockSetUpAndOfTheAppearanceOutlastsTheStart()
    {
        using var game = new TestGame().PlayAt(11);
        game.Player.isInBonusLevel = true;
        game.Flow.StartLevel();
        // Checked before WaitForBoard, while the locks are still being set up. The second start
        // does the same for the appearance effect.
        Assert.True(game.Switches.isLockClick);
        game.WaitForBoard();
        Assert.Contains(game.Board.Balls, ball => ball.IsLock);

        game.Switches.isHaveAppearEffect = true;
        game.Flow.StartLevel(11);
        Assert.True(game.Switches.isLockClick);
        game.WaitForBoard();
    }

    /// <summary>
    /// The seed and the number of colours say which board the difficulty must deal at that level.
    /// On Easy, winning level 5 moves its own pointer to 6 and sends "game_over_easy" with the
    /// value 5.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Easy, 5, 4, 5)]
    [InlineData(Difficulty.Normal, 4, 12, 5)]
    [InlineData(Difficulty.Hard, 2, 30, 9)]
    [InlineData(Difficulty.Insane, 2, 100, 12)]
    public void EachDifficultyDealsAndCountsItsOwnLevels(Difficulty difficulty, int level, int seed, int colors)
    {
        using var game = new TestGame().Launch();
        // Chosen before PlayAt, because the level is dealt for the difficulty that is current when
        // it starts.
        game.Player.currentDifficulty = difficulty;
        game.PlayAt(level, switches: settings => settings.isHaveDifficulty = true);
        Assert.Equal($"{(int)difficulty} - {level}", game.Bar.textLevel.Text);
        Assert.Equal(Dealt(seed, colors), LevelText.Of(game.Board.LevelData));

        game.Flow.OnGameOver();

        Assert.Equal(level + 1, game.Player.CurrentDifficultyLevel);
        Assert.Equal(level, game.Sent($"game_over_{difficulty.ToString().ToLowerInvariant()}").Single().Value);
    }

    /// <summary>
    /// Both rows play level 1, so the difficulty alone decides whether the replay button is there.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Easy, false)]
    [InlineData(Difficulty.Insane, true)]
    public void OnlyTheFirstLessonGoesWithoutButtons(Difficulty difficulty, bool hasButtons)
    {
        using var game = new TestGame().Launch();
        game.Player.currentDifficulty = difficulty;

        game.PlayAt(1, switches: settings => settings.isHaveDifficulty = true);

        Assert.Equal(hasButtons, TestGame.CanClick(game.Bar.buttonReplay));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(15)]
    [InlineData(150)]
    public void TallBonusLevelsCanBeWonAndLeaveNoTrace(int index)
    {
        using var game = new TestGame().PlayAt(index + 1, switches: settings => settings.isHave8BallsAnd6Balls = true);
        // Tall tubes need another camera size, so the view is noted along with the board and must
        // be back after the win.
        var (normal, view) = (game.BoardText, Camera.Main!.OrthographicSize);
        game.Player.isInBonusLevel = true;
        game.Flow.StartLevel();
        Assert.Contains(LevelSprite.MAX_BALL_IN_TUBE, new[] { 6, 8 });

        game.WinLevel();

        Assert.Equal((normal, view), (game.BoardText, Camera.Main.OrthographicSize));
    }

    [Fact]
    public void OnlyASearchThatFailsReplacesTheNextLevel()
    {
        using var game = new TestGame().PlayAt(3001);
        // Level 3001 leaves the mark at 0, while 3002 sets it once the search has had its steps. A
        // search that succeeds replaces nothing.
        Assert.Equal(0, game.Player.maxLevelChecked);
        game.PlayAt(3002).Step(2);
        Assert.Equal(3002, game.Player.maxLevelChecked);
        Assert.Empty(game.Player.dictionaryLevelStuck);

        // This one is too large to be decided before it is stopped.
        var solver = game.Find<AutoSolve>();
        game.Switches.is8Balls = true;
        game.Flow.StartRoutine(game.Flow.CheckValidNextLevel(LevelGenerator.SimpleGenerateLevel(1, 12, 2), 4000));
        // Breaks off the search before it has an answer. No entry for 4000 may follow, since a
        // stopped search has not shown the level to be unsolvable.
        solver.StopSolveLevel();
        game.Flow.ResetLevel();
        game.Step(3);
        // Two full tubes of mixed colours and no empty one allow no move, so this search really
        // fails.
        game.Flow.StartRoutine(game.Flow.CheckValidNextLevel(LevelText.Parse("0101 1010"), 5000));
        game.Step(3);

        // The replacement is drawn from a generator seeded with the level number, so level 5000
        // gets the same substitute each time.
        Assert.Equal([KeyValuePair.Create(5000, new SubtractiveRandom(5000).Next(100, 3000))], game.Player.dictionaryLevelStuck);

        // The level after a replaced one has a seed of its own, and is tried all the same.
        game.Player.AddLevelStuck(5999, 1234);
        game.PlayAt(6000).Step(2);
        Assert.Equal(6000, game.Player.maxLevelChecked);
    }

    [Fact]
    public void ReplaysAreCountedWithinALevelAndForgottenAtTheNext()
    {
        using var game = new TestGame().PlayAt(7);
        game.Click(game.Bar.buttonReplay);
        game.Click(game.Bar.buttonReplay);
        Assert.Equal(2, game.Board.levelResetTimes);

        // Starting another level sets the count of replays back from 2 to 0.
        game.Flow.StartLevel(9);

        Assert.Equal(0, game.Board.levelResetTimes);
    }

    [Fact]
    public void ALevelReportsItsFirstStartOnce()
    {
        using var game = new TestGame().PlayAt(20);

        game.Click(game.Bar.buttonReplay);

        // Both the start and the replay send "play_level_20", but the first-time report for 20
        // comes once. The 1 in that list comes from the start of the new game, before level 20.
        Assert.Equal(2, game.Sent("play_level_20").Count);
        Assert.Equal([1, 20], game.Sent("play_level_first_time").Select(sent => Convert.ToInt32(sent["level"])));
    }

    [Fact]
    public void ATypedLevelStacksItsBallsFromTheBottomAndRefusesNonsense()
    {
        using var game = new TestGame().PlayAt(3);

        // Four numbers fill a tube and spaces are ignored. The first tube, typed 0,0,0,1, is
        // listed as 1,0,0,0, because the text runs from the bottom and listBall from the top.
        game.Flow.SetTempDataLevel("0, 0,0,1, 1,1,1,0");
        // The refused text must leave the level typed before it in place, which the assertions
        // below read.
        game.ExpectError("A level needs", () => game.Flow.SetTempDataLevel("0,x,99"));

        Assert.Equal(4, game.Board.ShownTubes.Count());
        Assert.Equal([1, 0, 0, 0], game.Board.ListTubeSprites[0].listBall.Select(ball => ball.ballIndex));
    }

    /// <summary>
    /// Calls the generator directly and returns text, so a board in play can be compared with it by
    /// content.
    /// </summary>
    private static string Dealt(int seed, int colors) => LevelText.Of(LevelGenerator.SimpleGenerateValidLevel(seed, colors, 2));
}
