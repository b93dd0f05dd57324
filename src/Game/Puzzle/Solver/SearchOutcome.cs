namespace Kavro.Puzzle.Solver;

/// <summary>Why a search ended.</summary>
public enum SearchOutcome
{
    /// <summary>It ran its course and found a solution.</summary>
    Solved,

    /// <summary>It found none, having run out of moves, time or tries.</summary>
    NoSolution,

    /// <summary>It was stopped, so the lack of a solution says nothing about the level.</summary>
    Stopped,

    /// <summary>It never began, because another search was running.</summary>
    Refused,
}
