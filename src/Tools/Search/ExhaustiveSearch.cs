using Kavro.Puzzle.Solver;

namespace Kavro.Tools.Search;

/// <summary>
/// Finds a way to win a board, or proves that there is none. Unlike the game's own search it knows bars, locks and
/// bombs, and leaves no move out: it merely looks at the promising positions first.
/// </summary>
public static class ExhaustiveSearch
{
    /// <summary>Some solution, found quickly. Empty when the board is won already, null when it cannot be won.</summary>
    public static List<Move>? Solve(Board board) => Search(board, haste: 4);

    /// <summary>A solution that a careful player would be proud of, though not always the very shortest.</summary>
    public static List<Move>? SolveWell(Board board) => Search(board, haste: 1);

    public static bool IsSorted(Board board)
    {
        var rules = new BoardRules(board);
        return rules.IsWon(rules.Start);
    }

    /// <summary>Whether these moves are all allowed and leave the board sorted.</summary>
    public static bool Wins(Board board, IEnumerable<Move> moves)
    {
        var rules = new BoardRules(board);
        var position = rules.Start;
        foreach (var move in moves)
        {
            if (rules.IsLost(position) || !rules.CanMove(position, move.x, move.y))
                return false;
            position = rules.Play(position, move.x, move.y);
        }

        return rules.IsWon(position);
    }

    /// <param name="haste">How much more the moves ahead weigh than those already made.</param>
    private static List<Move>? Search(Board board, int haste)
    {
        var rules = new BoardRules(board);
        var fewestMovesTo = new Dictionary<string, int> { [rules.Identify(rules.Start)] = 0 };

        // The running number settles ties, so that the same board always gives the same solution.
        var open = new PriorityQueue<Position, (int Cost, int Order)>([(rules.Start, (0, 0))]);
        var order = 0;
        while (open.TryDequeue(out var position, out _))
        {
            if (rules.IsWon(position))
                return MovesTo(position);

            foreach (var next in Successors(rules, position))
            {
                if (next.IsBombLive && next.MoveCount + rules.CountMovesToDefuse(next) > board.Bomb?.Moves)
                    continue;

                // Reaching a position sooner opens up nothing new, unless a fuse is burning.
                var id = rules.Identify(next);
                if (fewestMovesTo.TryGetValue(id, out var known) && (!next.IsBombLive || known <= next.MoveCount))
                    continue;

                fewestMovesTo[id] = next.MoveCount;
                open.Enqueue(next, (next.MoveCount + haste * rules.Estimate(next), --order));
            }
        }

        return null;
    }

    private static IEnumerable<Position> Successors(BoardRules rules, Position position)
    {
        for (var from = 0; from < position.Tubes.Length; from++)
        {
            for (var to = position.Tubes.Length - 1; to >= 0; to--)
            {
                if (rules.CanMove(position, from, to))
                    yield return rules.Play(position, from, to);
            }
        }
    }

    private static List<Move> MovesTo(Position end)
    {
        List<Move> moves = [];
        for (var position = end; position.Previous is not null; position = position.Previous)
            moves.Add(new Move(position.LastMove.From, position.LastMove.To));
        moves.Reverse();
        return moves;
    }
}
