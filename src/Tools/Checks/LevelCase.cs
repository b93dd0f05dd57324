namespace Kavro.Tools.Checks;

/// <summary>A board that a player can meet, under a name by which its author can find it.</summary>
internal sealed record LevelCase(string Name, Func<Board> Deal)
{
    /// <summary>What is wrong with the board, or null.</summary>
    public string? FindFault()
    {
        var board = Deal();
        if (board.Level.tubeData.Exists(tube => tube.balls.Count > board.Capacity))
            return "has an overfull tube";
        if (ExhaustiveSearch.IsSorted(board))
            return "starts sorted";
        return ExhaustiveSearch.Solve(board) is null ? "cannot be won" : null;
    }
}
