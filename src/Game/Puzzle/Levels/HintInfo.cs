namespace Kavro.Puzzle.Levels;

/// <summary>What one hint costs and how many moves it plays.</summary>
public sealed class HintInfo : IValidatedConfig
{
    public int goldCost;
    public int numberMove;

    public void Validate(ConfigCheck check)
    {
        check.That(goldCost >= 0, nameof(goldCost), "must not be negative");
        check.That(numberMove > 0, nameof(numberMove), "must be positive");
    }
}
