namespace Kavro.Puzzle.Levels;

public sealed class InfoLevelDesignMoveBomb
{
    /// <summary>The first level index of the range.</summary>
    public int levelStart;

    /// <summary>Moves allowed before the bombs go off.</summary>
    public int numberMove;
}
