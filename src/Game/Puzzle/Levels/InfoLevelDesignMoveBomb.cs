namespace Kavro.Puzzle.Levels;

/// <summary>The bombs' fuse for one range of levels.</summary>
public sealed class InfoLevelDesignMoveBomb
{
    /// <summary>The first level index of the range.</summary>
    public int levelStart;

    /// <summary>Moves allowed before the bombs go off.</summary>
    public int numberMove;
}
