/*
 * Runs search jobs through the solver component and checks how they end, are refused, are stopped
 * and are logged. A test makes its request, acts while the search is under way if it needs to,
 * then calls Finish to let the worker end and deliver its result. Tests that need two requests to
 * overlap first install a clock that blocks the worker until Finish opens its gate.
 */
using Kavro.Puzzle.Solver;

namespace Kavro.Tests.Puzzle.Solver;

public sealed class AutoSolveTests : IDisposable
{
    private const string Winnable = "0101 1010 - -";

    private readonly AutoSolve m_Solver = new();
    private readonly HeldClock m_Clock = new();
    private readonly TestGame m_Game;

    public AutoSolveTests() => m_Game = TestGame.Empty(m_Solver.OnObject("Solver"));

    public void Dispose()
    {
        // A test that fails before Finish leaves a worker waiting at the gate, so the gate opens
        // before the game goes down.
        m_Clock.Release();
        m_Game.Dispose();
    }

    [Theory]
    [InlineData(Winnable, SearchOutcome.Solved)]
    [InlineData("0101 1010", SearchOutcome.NoSolution)]
    public void AJobEndsWithItsOutcome(string tubes, SearchOutcome outcome)
    {
        var job = m_Solver.CheckSolveNextLevel(LevelText.Parse(tubes));
        Finish();

        Assert.Equal((outcome, outcome == SearchOutcome.Solved, false), (job.Outcome, m_Solver.IsHaveResult, m_Solver.IsRunnig));
        Assert.Contains(m_Game.Logged, entry => entry.Message == "END SOLVED !!! : ");
    }

    [Fact]
    public void ARefusedRequestNeitherChangesNorReadsTheRunningSearch()
    {
        Machine.Clock = m_Clock;
        // The clock is already in place, so this search cannot end before the second request
        // arrives.
        var running = m_Solver.CheckSolveNextLevel(LevelText.Parse(Winnable));
        SolveJob refused = null!;

        m_Game.ExpectError(
            "Cannot Solve when running another Solve",
            () => refused = m_Solver.SolveCurrentLevel(LevelText.Parse("0 -")));
        Finish();

        Assert.Equal((SearchOutcome.Refused, false), (refused.Outcome, refused.IsHaveResult));
        Assert.Equal((SearchOutcome.Solved, 30), (running.Outcome, m_Solver.solveMaxTimeSeconds));
    }

    [Fact]
    public void AStoppedSearchSaysSoAndLeavesTheNextOneAlone()
    {
        Machine.Clock = m_Clock;
        var stopped = m_Solver.CheckSolveNextLevel(LevelText.Parse(Winnable));

        m_Solver.StopSolveLevel();
        // The solver must accept this while the stopped worker is still held. The only answer to
        // "000 0" is 1>0, so a result leaking from the first level would show.
        var next = m_Solver.SolveCurrentLevel(LevelText.Parse("000 0"));
        Finish();

        Assert.Equal((SearchOutcome.Stopped, false), (stopped.Outcome, stopped.IsHaveResult));
        Assert.Equal("1>0", LevelText.Of(next.Solution.Moves));
        Assert.Single(m_Game.Logged, entry => entry.Message.StartsWith("END SOLVED"));
    }

    [Fact]
    public void AStopThatComesTooLateChangesNothing()
    {
        var job = m_Solver.CheckSolveNextLevel(LevelText.Parse(Winnable));
        Finish();

        m_Solver.StopSolveLevel();

        Assert.Equal((SearchOutcome.Solved, true), (job.Outcome, m_Solver.IsHaveResult));
    }

    [Fact]
    public void TheMakerToolLogsItsLevel() => m_Game.ExpectError("""{"numberTube":7,""", () =>
    {
        // The level is logged only as the job ends, so Finish belongs inside the expected-error
        // scope.
        m_Solver.StartThreadMakeLevel(4, 5, 7, 8);
        Finish();
    });

    private void Finish()
    {
        m_Clock.Release();
        m_Game.Step();
        MainThread.RunPending();
    }

    /// <summary>Holds a worker at its first look at the clock, so that a search runs for as long as the test needs.</summary>
    private sealed class HeldClock : TimeProvider
    {
        /// <summary>
        /// Taken on the test's thread, whose own clock reads must pass, or it would wait for a gate
        /// that only it opens.
        /// </summary>
        private readonly int m_TestThread = Environment.CurrentManagedThreadId;
        private readonly ManualResetEventSlim m_Gate = new();

        public void Release() => m_Gate.Set();

        public override long GetTimestamp()
        {
            if (Environment.CurrentManagedThreadId != m_TestThread)
                m_Gate.Wait();
            // Time stands still, so a held search does not use up its time limit.
            return 0;
        }
    }
}
