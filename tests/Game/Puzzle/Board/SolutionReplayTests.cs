/*
 * Checks the solver from the outside: playing its solution as hints, tracing when balls move, and
 * the captions its searches write for testers. The searches run along with the game, so a test
 * starts one and then steps or waits until a callback, a flag or the board shows that it is over.
 * BestSolve holds the result that the hints and captions are compared with.
 */
using Kavro.Debugging;
using Kavro.Puzzle.Solver;

namespace Kavro.Tests.Puzzle.Boards;

public sealed class SolutionReplayTests : BoardFixture
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AHintPlaysAFewMovesAndTheNextGoesOn(bool drags, bool movesRuns)
    {
        (Switches.isHaveDragToMoveBall, Switches.isMultiBall, Switches.isShowPanelHint) = (drags, movesRuns, true);
        Deal("0011 1122 2200 - -");
        Solver.SolveCurrentLevel(originLevel: false);
        game.Step();

        var hints = 0;
        Solver.RunResult(3, () => hints++);
        // The player's taps go on while the hint plays and must not add to its three moves.
        while (hints == 0)
            game.TapTube(4);
        Assert.Equal(3, Board.MoveCount);

        // 99 is more than the moves left, so the hint carries on after the third move and stops at
        // the win, with the solver's own number of steps.
        Solver.RunResult(99, () => hints++);
        game.WaitUntil(() => hints == 2);
        Assert.Equal((true, Solver.BestSolve.Steps, false), (Board.IsWon, Board.MoveCount, Switches.isChanged));
    }

    [Fact]
    public void TheTraceSaysWhenEachBallFirstMovesAndWhenItsTubeIsDone()
    {
        // Balls are listed from the bottom of each tube up. The 1 on tube 0 leaves at move 0 and
        // its colour is done at move 2, hence 0/2 in third place. A ball that never moves has
        // start 0, as in tube 2, which is complete from the outset and reads 0/0.
        var balls = SolutionTrace.Play(LevelText.Parse("100 011 222"), 4, 3, [new(0, 3), new(1, 0), new(3, 1)]);

        Assert.Equal("0/1 0/1 0/2 0/2 0/2 1/1 0/0 0/0 0/0",
            string.Join(' ', balls.Select(ball => $"{ball.moveStart}/{ball.moveClear}")));
    }

    [Fact]
    public void TheTestersSearchesReportTheirProgress()
    {
        var entry = new CheatCodeParam();
        Switches.difficultyConfigVersion = ConfigAssets.Load<DifficultyConfig>(LevelFiles.ColorTable(0));
        Solver.FindLevelsCannotSolve(entry, 3, 4);
        game.Step(5);
        Assert.Equal("FindCannotSolve: 0 | CurrentLevel: 5", entry.buttonText);

        Deal("0101 1010 - -");
        Solver.isAutoRunResult = true;
        Solver.SolveLevel(entry);
        game.WaitUntil(() => Board.IsWon);
        Assert.StartsWith("Results: ", entry.buttonText);
    }

    [Fact]
    public void TheCaptionOfSolveLevelKeepsTheResultOnceTheSearchIsOver()
    {
        // A search long enough for the caption's first update to come before its end, as in the game.
        Deal(LevelGenerator.SimpleGenerateValidLevel(40, 7, LevelLimits.EmptyTubes));
        var entry = new CheatCodeParam();
        Solver.SolveLevel(entry);
        Assert.StartsWith("Results: ", entry.buttonText);

        game.WaitUntil(() => !Solver.IsRunnig);
        // The extra half second would let a late progress update overwrite the final caption.
        game.Wait(0.5f);
        var (results, steps) = (Solver.BestSolve.ResultCount, Solver.BestSolve.Steps);
        Assert.InRange(results, 1, steps);
        Assert.StartsWith($"Results: {results} | BestSolveSteps: {steps} | Time: ", entry.buttonText);
    }
}
