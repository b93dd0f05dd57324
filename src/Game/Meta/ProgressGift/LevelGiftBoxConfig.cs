using Kavro.Puzzle.Levels;

namespace Kavro.Meta.ProgressGift;

/// <summary>What one version of the gift box holds, in rows of ascending gift level.</summary>
public sealed class LevelGiftBoxConfig
{
    public List<LevelGiftBoxInfo> listInfo = [];

    public LevelGiftBoxInfo GetInfo(int level) => listInfo.CoveringFromAbove(level, row => row.levelGift);

    public int GetRewardTube(int level) => listInfo.Last(row => row.levelGift <= level).tube;
}
