namespace Kavro.Puzzle.Solver;

/// <summary>One request to the solver. Whoever asked polls this, and so never sees the answer to somebody else's.</summary>
public sealed class SolveJob
{
    /// <summary>The answer to a request that came while another search was running.</summary>
    public static readonly SolveJob Refused = new(null) { m_Result = new Result(SearchOutcome.Refused, Solution.None) };

    private volatile LevelSearch? m_Search;
    private volatile Result? m_Result;

    internal SolveJob(LevelSearch? search) => m_Search = search;

    public bool IsRunning => m_Result is null;

    /// <summary>Null while the search runs.</summary>
    public SearchOutcome? Outcome => m_Result?.Outcome;

    /// <summary>The best solution so far; final once the job has ended.</summary>
    public Solution Solution
    {
        get
        {
            // In this order: the worker publishes the result before it lets go of the search.
            var search = m_Search;
            return m_Result?.Solution ?? search!.Best;
        }
    }

    public bool IsHaveResult => Solution.ResultCount > 0;

    /// <summary>True even when the stop came too late to change the outcome.</summary>
    internal bool IsStopRequested { get; private set; }

    /// <summary>Searches on the calling thread.</summary>
    internal void Run()
    {
        var search = m_Search!;
        try
        {
            search.Run();
        }
        finally
        {
            Publish(search.Best.ResultCount > 0 ? SearchOutcome.Solved : SearchOutcome.NoSolution);

            // The visited set can run to tens of megabytes, and the job is kept until the next hint.
            m_Search = null;
        }
    }

    /// <summary>Ends the job at once with what it has found. The worker notices at its next try.</summary>
    internal void Stop()
    {
        IsStopRequested = true;
        Publish(SearchOutcome.Stopped);
        m_Search?.Stop();
    }

    // The worker and a stop may race to end the job; the first one decides.
    private void Publish(SearchOutcome outcome) => Interlocked.CompareExchange(ref m_Result, new Result(outcome, Solution), null);

    private sealed record Result(SearchOutcome Outcome, Solution Solution);
}
