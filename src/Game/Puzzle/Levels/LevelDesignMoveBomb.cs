/*
 * Finds a bomb level's move allowance in rows that name only their first level, so each row runs
 * until the next one starts. The rows must ascend for this to work.
 */
namespace Kavro.Puzzle.Levels;

/// <summary>How long the bombs' fuses are, in ranges of ascending level.</summary>
public sealed class LevelDesignMoveBomb : IValidatedConfig
{
    private const int LateThreeBallMoves = 50;

    public List<InfoLevelDesignMoveBomb> levelDesignsMove = [];

    /// <summary>The moves allowed at a level index; 0 before the first range.</summary>
    public int GetNumberMove(int level)
    {
        foreach (var (index, range) in levelDesignsMove.Index())
        {
            if (range.levelStart > level)
                continue;
            // The last row has no upper end; with three-ball tubes its own number gives way to the
            // constant.
            if (index == levelDesignsMove.Count - 1)
                return Pool.Get<Game>().is3Balls ? LateThreeBallMoves : range.numberMove;
            // With rows starting at 10 and 20, level 15 stops at the first.
            if (level < levelDesignsMove[index + 1].levelStart)
                return range.numberMove;
        }

        return 0;
    }

    public bool IsBlindMode(int level) => level % 5 == 0;

    public void Validate(ConfigCheck check)
    {
        // An empty table fails this pattern too.
        bool beginsInTime = levelDesignsMove is [{ levelStart: <= BonusLevels.First }, ..];
        check.That(beginsInTime, nameof(levelDesignsMove), $"must begin by level {BonusLevels.First}");
        check.Each(levelDesignsMove, nameof(levelDesignsMove), (range, row) =>
            row.That(range.numberMove > 0, nameof(range.numberMove), "must be positive"));
    }
}
