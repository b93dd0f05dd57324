namespace Kavro.Meta.ProgressGift;

/// <summary>What the gift box holds over one range of gift levels.</summary>
public sealed class LevelGiftBoxInfo
{
    public int levelGift;
    public int exp;

    /// <summary>The least gold of the random gifts above gift level 80.</summary>
    public long minGold;

    /// <summary>The gold up to gift level 80; above it, the bound that the random gold stays under.</summary>
    public long maxGold;

    /// <summary>Free extra tubes, on the gift levels that give tubes.</summary>
    public int tube;
}
