using Kavro.Puzzle.Solver;

namespace Kavro.Tests.Support;

/// <summary>Levels and moves as short texts. "110 001 -" is three tubes, each from the top down, the last one empty.</summary>
public static class LevelText
{
    public static LevelData Parse(string text)
    {
        var tubes = text.Split(' ')
            .Select(tube => new TubeData { balls = [.. tube.Trim('-').Select(ball => ball - '0')] })
            .ToList();
        return new LevelData(tubes.Count, 0, tubes);
    }

    public static string Of(LevelData level) =>
        string.Join(' ', level.tubeData.Select(tube =>
            tube.balls.Count > 0 ? string.Concat(tube.balls.Select(ball => $"{ball:x}")) : "-"));

    public static string Of(IEnumerable<Move> moves) => string.Join(' ', moves.Select(move => $"{move.x}>{move.y}"));
}
