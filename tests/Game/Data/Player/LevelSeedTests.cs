/*
 * Draws 5,000 random combinations of stuck point, saved replacement seed and level, and asks
 * LevelValid for the seed of each. The seed must lie from 0 to Plausible.MaxLevel, and the colour
 * count that the difficulty config works out from it from 2 to LevelLimits.MaxColors. One launched
 * game serves the whole run, so a sample sets every field it varies before it asks.
 */
using CsCheck;

namespace Kavro.Tests.Data.Player;

public sealed class LevelSeedTests
{
    [Fact]
    public void NoStuckPointOrSavedSeedGivesALevelASeedOutOfRange()
    {
        using var game = new TestGame().Launch();
        var (player, switches) = (game.Player, game.Switches);

        // The extremes of the type, and the numbers around the save's bounds, where a shift goes wrong.
        var number = Gen.OneOf(Gen.Int, Gen.Int[-3, 3], Gen.Int[Plausible.MaxLevel - 3, Plausible.MaxLevel + 3], Gen.Int[0, 200]);
        var point = Gen.Select(number, number, Gen.Int[-1, 2], (data, index, isDefault) =>
            new LevelStuckPoint { dataLevel = data, levelIndex = index, isDefault = isDefault });
        var record = Gen.Select(point, number, number, Gen.Bool, Gen.Enum<LevelStuckMode>(), Gen.Select(number, number, Gen.Bool));

        // One thread only, because the samples write to the same player and switches.
        record.Sample(sample =>
        {
            var (stuck, level, passedAt, hasWon, mode, (savedLevel, savedSeed, hasSaved)) = sample;
            (player.levelStuckPoint, player.levelWhenUpdateStuckPoint, player.isWinLevelStuckPoint) = (stuck, passedAt, hasWon);
            (switches.isHaveLevelStuckPoint, switches.levelStuckMode) = (true, mode);
            player.dictionaryLevelStuck = hasSaved ? new() { [savedLevel] = savedSeed } : [];

            var seed = player.LevelValid(level);
            Assert.InRange(seed, 0, Plausible.MaxLevel);
            Assert.InRange(switches.difficultyConfigVersion!.GetColorCount(seed), 2, LevelLimits.MaxColors);
        }, iter: 5_000, threads: 1);
    }
}
