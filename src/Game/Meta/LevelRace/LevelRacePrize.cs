namespace Kavro.Meta.LevelRace;

/// <summary>What one place in a race pays.</summary>
public sealed class LevelRacePrize
{
    public int rank;
    public long gold;

    public bool IsHavePrize => gold > 0;
}
