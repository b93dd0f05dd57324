namespace Kavro.Puzzle.Levels;

/// <summary>The size of the eight-ball boards up to a level index.</summary>
public sealed class Level8BallData
{
    public int level;
    public int numberColor;
    public int numberEmptyTube;
}
