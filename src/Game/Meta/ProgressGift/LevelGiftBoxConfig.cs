/*
 * Looks up the gold and tubes of a gift level in a table whose rows each hold from their own
 * levelGift up to the next row's. Both lookups lean on the order that Validate checks.
 */
namespace Kavro.Meta.ProgressGift;

/// <summary>What one version of the gift box holds, in rows of ascending gift level.</summary>
public sealed class LevelGiftBoxConfig : IValidatedConfig
{
    public List<LevelGiftBoxInfo> listInfo = [];

    public LevelGiftBoxInfo GetInfo(int level) => listInfo.CoveringFromAbove(level, row => row.levelGift);

    /// <summary>
    /// With rows at 2, 10 and 20, level 12 takes the row at 10. Last throws when no row starts at
    /// or below the level.
    /// </summary>
    public int GetRewardTube(int level) => listInfo.Last(row => row.levelGift <= level).tube;

    public void Validate(ConfigCheck check)
    {
        check.That(listInfo is [{ levelGift: <= 2 }, ..], nameof(listInfo), "must begin at gift level 2 or lower");
        // Strictly ascending: 2, 5, 5 fails, while a single row passes.
        var isAscending = listInfo.Zip(listInfo.Skip(1)).All(rows => rows.First.levelGift < rows.Second.levelGift);
        check.That(isAscending, nameof(listInfo), "must ascend");
        check.Each(listInfo, nameof(listInfo), (info, row) =>
        {
            row.InRange(info.maxGold, 0, int.MaxValue, nameof(info.maxGold));
            row.InRange(info.minGold, 0, info.maxGold, nameof(info.minGold));
            row.That(info.tube >= 0, nameof(info.tube), "must be 0 or more");
        });
    }
}
