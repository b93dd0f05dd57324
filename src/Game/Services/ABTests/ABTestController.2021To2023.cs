/*
 * Supplies the rows for tests dated March 2021 to December 2023, which DatedTests joins between
 * those of late 2020 and those of 2024. A row can hold a step for the final result and a step that
 * takes a variant number; Settled builds the first by calling the second with a fixed variant. A
 * row with only a date changes nothing but still takes up its index, which ties it to a
 * definition. Several rows write the same flags, so their order matters.
 */
namespace Kavro.Services.ABTests;

public sealed partial class ABTestController
{
    private DatedTest[] TestsOf2021To2023() =>
    [
        Settled(20210322, on: 0, v => Game.isHaveBlindBallBossLevel = Game.isHave5Ball = v == 1),
        Settled(20210429, on: 0, v =>
        {
            Game.isHaveBlindBallBossLevel = v is 1 or 2;
            Game.isHave5Ball = v == 2;
        }),
        new(20210608, () => Game.isHaveBlindBallBossLevel = true),
        new(20210726),
        Settled(20211029, on: 0, UpdateMinorTube),
        new(20211117),
        new(20211201, Update: v =>
        {
            // Shifted by one: variant 1 asks for the free minor tube (2), variant 2 for game over
            // screen 3 without a minor tube (3). Variant 0 leaves earlier values alone.
            if (v is 1 or 2)
                UpdateMinorTube(v + 1);
        }),
        new(20211219,
            () =>
            {
                // The 4 goes on to UpdateMinorTube(2), so the result joins bonus level V3 with a
                // free minor tube.
                Game.isHaveBonusLevelV2 = false;
                Game.isHaveBonusLevelV3 = true;
                UpdateBonusLevel(4);
            },
            UpdateBonusLevel),
        new(20220118),
        Settled(20220225, on: 1, v => Game.isHaveBlindBallBossLevelSpacing3 = v == 1),
        new(20220328),
        new(20220812, Update: v => Game.dailyChallengeVer = v),
        Settled(20220920, on: 0, v => Game.dailyChallengeVer = v),
        new(20221029),
        Settled(20230216, on: 0, v =>
        {
            // Variant 0, the settled one, keeps only the gold ending; 1 swaps it for the progress
            // reward; 2 adds lock mode to it.
            Game.isHaveProgressReward = v == 1;
            Game.isHaveGoldEndGame = v != 1;
            Game.isLockMode = v == 2;
        }),
        new(20230315),
        Settled(20230415, on: 0, v => Game.isHaveBonusBombMode = v == 1),
        new(20230526, () => Game.isLockMode = true),
        new(20230531, () => Game.isLockMode = true),
        new(20230629),
        new(20231108,
            () => Game.isHaveLuckyWheel = Game.isHaveLeaderboard = IsSemiOverrideSinceDate(20221029),
            v => Game.isHaveLeaderboard = v == 1),
        Settled(20231125, on: 0, v => Game.isHaveLuckyWheel = Game.isHaveLeaderboard = v == 1),
        new(20231224, () => Game.isHaveLuckyWheel = Game.isHaveLeaderboard = false),
    ];

    /// <summary>
    /// A 3 changes the game over screen and then also turns the minor tube off, since only 1 and 2
    /// turn it on. The first call that turns it on settles the free count, 2 or 0; later calls keep
    /// that count.
    /// </summary>
    private void UpdateMinorTube(int v)
    {
        if (v == 3)
            Game.gameOverScreenVersion = 3;

        Game.isMinorTube = v is 1 or 2;
        Game.isFreeMinorTube = v == 2;

        // Below zero, the free tubes have never been granted.
        if (Game.isMinorTube && PlayerSecret.minorTubeFree < 0)
            PlayerSecret.minorTubeFree = Game.isFreeMinorTube ? 2 : 0;
    }

    /// <summary>
    /// Only switches things on: a 0 changes nothing, and no value clears a flag set before.
    /// </summary>
    private void UpdateBonusLevel(int v)
    {
        if (v == 1)
            Game.isHaveBonusLevel = true;
        else if (v == 2)
            Game.isHaveBonusLevelV2 = true;
        else if (v == 3)
            Game.isHaveBonusLevelV3 = true;
        else if (v == 4)
            UpdateMinorTube(2);
    }
}
