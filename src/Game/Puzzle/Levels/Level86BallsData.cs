/*
 * Pairs a level with a colour count and an empty-tube count.
 */
namespace Kavro.Puzzle.Levels;

public sealed class Level86BallsData
{
    public int level;
    public int numberColor;
    public int numberEmptyTube;
}
