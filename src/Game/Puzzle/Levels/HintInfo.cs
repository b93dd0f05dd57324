namespace Kavro.Puzzle.Levels;

/// <summary>What one hint costs and how many moves it plays.</summary>
public sealed class HintInfo
{
    public int goldCost;
    public int numberMove;
}
