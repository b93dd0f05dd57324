/*
 * Supplies the rows for the tests of 2024, the last ones that DatedTests joins, so a row added at
 * the end here shifts no other index. Most rows have only a variant step, and where a result step
 * exists it may set more than any variant does. UpdateMultiBall and UpdateStuckPoint hold the
 * mappings too long for a row.
 */
namespace Kavro.Services.ABTests;

public sealed partial class ABTestController
{
    private DatedTest[] TestsOf2024() =>
    [
        new(20240121, Update: v =>
        {
            // Variant 0 gives version 2 with the gold ending, 1 gives version 3 with both rewards,
            // 2 gives version 3 with the progress reward alone.
            Game.GiftBoxProgressVersion = v > 0 ? 3 : 2;
            Game.isHaveProgressReward = v is 1 or 2;
            Game.isHaveGoldEndGame = v != 2;
        }),
        new(20240216),
        Settled(20240303, on: 1, v => Game.isOptimizeFxAnim = v == 1),
        new(20240328),
        new(20240418, Update: UpdateMultiBall),
        new(20240428, Update: v => Game.newHomeScreenVersion = v),
        new(20240509, Update: UpdateMultiBall),
        new(20240526, () =>
        {
            Game.newHomeScreenVersion = 2;
            Game.isNewSFAEndgameRule = Game.isHaveAnimTopUI = true;
        }),
        new(20240602, Update: v => Game.isHave8BallsAnd6Balls = v == 1),
        new(20240613, Update: v => Game.isHaveLevelRace = v == 1),
        new(20240704),
        new(20240707, Update: v => Game.isHaveLockMultiTube = Game.isHaveChallengeMode = v == 1),
        new(20240714,
            () => Game.isHaveLockMultiTube = Game.isHaveChallengeMode = Game.isHaveLevelRace = true,
            v =>
            {
                // Variants differ only in the achievements; the level race stays on for all of
                // them, as in the result.
                Game.isHaveAchievement = v == 1;
                Game.isHaveLevelRace = true;
            }),
        new(20240725),
        new(20240825,
            () =>
            {
                // Set by the result alone; a variant of this test leaves the ads policy as it was.
                Game.isHavePolicyAdsVer3 = true;
                UpdateStuckPoint(1);
            },
            UpdateStuckPoint),
        new(20240918),
    ];

    /// <summary>
    /// Shared by two tests. Variant 0 means lock mode alone, 1 adds multi-ball V2, and 2 trades
    /// lock mode for the 8-ball bonus mode.
    /// </summary>
    private void UpdateMultiBall(int v)
    {
        Game.isMultiBallV2 = v is 1 or 2;
        Game.isHaveBonus8BallsMode = v == 2;
        Game.isLockMode = v != 2;
    }

    private void UpdateStuckPoint(int v)
    {
        Game.isHaveLevelStuckPoint = v == 1;
        Game.levelStuckMode = LevelStuckMode.Skip;
        if (Game.isHaveLevelStuckPoint && !PlayerSecret.isFirstTimeUpdateStuckPoint)
        {
            // True once the level has been recorded, so running the step again keeps the first
            // level instead of moving it along with the player.
            PlayerSecret.isFirstTimeUpdateStuckPoint = true;
            PlayerSecret.levelWhenUpdateStuckPoint = PlayerSecret.unlockLevel;
        }
    }
}
