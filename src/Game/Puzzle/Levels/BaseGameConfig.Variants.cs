/*
 * Chooses among loaded values by the pooled Game's settings, anew at each read, so a changed
 * setting takes effect without reloading.
 */
namespace Kavro.Puzzle.Levels;

// The values that follow the run-time settings.
public sealed partial class BaseGameConfig
{
    /// <summary>
    /// Five-ball tubes win if both flags are set; four is the fallback.
    /// </summary>
    public LevelList ListLevelTutorial => Game switch
    {
        { isLevelFullTube5: true } => listLevelTutorial5Ball,
        { isLevelFullTube3: true } => listLevelTutorial3Ball,
        _ => listLevelTutorial4Ball,
    };

    public long watchAdInShopMoneyReward => Game.shopBalancingVersion == 2 ? 150 : 200;

    public LevelGiftBoxConfig levelGiftBoxConfig => listLevelGiftBox[Game.GiftBoxProgressVersion];

    private static Game Game => Pool.Get<Game>();
}
