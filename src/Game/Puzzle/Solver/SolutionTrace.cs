/*
 * Replays a solution on its own tubes, so that each ball records the move that first takes it and
 * the move that completes its tube, from which LockPlan chooses keys and locks.
 */
namespace Kavro.Puzzle.Solver;

/// <summary>Follows every ball through a solution.</summary>
public static class SolutionTrace
{
    /// <returns>The balls of the first <paramref name="tubeCount"/> tubes, tube by tube and each from the bottom up.</returns>
    public static List<SolveBall> Play(LevelData level, int tubeCount, int capacity, IEnumerable<Move> solution)
    {
        var tubes = Enumerable.Range(0, tubeCount)
            .Select(index => new SolveTube { size = capacity, balls = BallsOf(level, index) })
            .ToList();
        // Listed before the replay, which shifts balls between tubes, so the dealt order survives.
        var balls = tubes.SelectMany(tube => tube.balls).ToList();

        foreach (var (moveID, move) in solution.Index())
        {
            var (source, target) = (tubes[move.x], tubes[move.y]);
            var ball = source.balls[^1];
            source.balls.Remove(ball);
            target.balls.Add(ball);

            ball.CheckFirstMove(moveID);
            if (target.IsSolve())
                target.SetIsSolve(moveID);
        }

        return balls;
    }

    private static List<SolveBall> BallsOf(LevelData level, int tube)
    {
        // Level data lists the top ball first: [3, 5] puts 5 at position 0. A tube without data
        // starts empty.
        var colors = Enumerable.Reverse(level.tubeData.ElementAtOrDefault(tube)?.balls ?? []);
        return [.. colors.Select((color, slot) => new SolveBall { tube = tube, position = slot, color = color })];
    }
}
