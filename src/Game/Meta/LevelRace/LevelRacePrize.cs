namespace Kavro.Meta.LevelRace;

public sealed class LevelRacePrize
{
    public int rank;
    public long gold;

    public bool IsHavePrize => gold > 0;
}
