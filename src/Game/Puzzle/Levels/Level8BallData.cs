namespace Kavro.Puzzle.Levels;

public sealed class Level8BallData
{
    public int level;
    public int numberColor;
    public int numberEmptyTube;
}
