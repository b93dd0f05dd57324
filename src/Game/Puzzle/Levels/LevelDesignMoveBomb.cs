namespace Kavro.Puzzle.Levels;

/// <summary>How long the bombs' fuses are, in ranges of ascending level.</summary>
public sealed class LevelDesignMoveBomb : IValidatedConfig
{
    /// <summary>Special levels begin at this level index.</summary>
    public const int FirstLevel = 5;

    private const int LateThreeBallMoves = 50;

    public List<InfoLevelDesignMoveBomb> levelDesignsMove = [];

    public bool IsBlindMode(int level) => level % 5 == 0;

    public void Validate(ConfigCheck check)
    {
        check.That(levelDesignsMove is [{ levelStart: <= FirstLevel }, ..], nameof(levelDesignsMove), $"must begin by level {FirstLevel}");
        check.Each(levelDesignsMove, nameof(levelDesignsMove), (range, row) =>
            row.That(range.numberMove > 0, nameof(range.numberMove), "must be positive"));
    }
}
