/*
 * Checks the race's rules on their own: how far a bot gets in a given time, how the ranking treats
 * ties, which bots are drawn, and which configurations are refused. Some tests use small hand-made
 * input, the others load the shipped configuration and may change it before calling the rules.
 */
using Kavro.Meta.LevelRace;

namespace Kavro.Tests.Meta.LevelRace;

public sealed class LevelRaceRulesTests
{
    private static LevelRaceConfig Shipped => ConfigAssets.Load<LevelRaceConfig>();

    [Theory]
    [InlineData(-5, 20, 0)]
    [InlineData(9.99, 20, 0)]
    [InlineData(10, 20, 1)]
    [InlineData(24.9, 20, 2)]
    [InlineData(25, 20, 3)]
    [InlineData(999, 4, 4)]
    [InlineData(999, 20, 5)]
    public void ABotFollowsItsPaceUpToTheFinishOrTheEndOfItsTable(double minutes, int levelCount, int expected)
    {
        // Two levels at 10 minutes each, a stretch with a negative count that must add neither
        // levels nor time, then three at 5. At 24.9 minutes the third level is still 0.1 short.
        // After 999 minutes the table ends at 5, unless a levelCount of 4 stops the bot first.
        var bot = new LevelRaceBotData { botLevelDatas = [Stretch(2, 10), Stretch(-1, 500), Stretch(3, 5)] };
        Assert.Equal(expected, LevelRaceRules.LevelsDone(bot, minutes, levelCount));

        static LevelRaceBotLevelData Stretch(int levels, int pace) =>
            new() { countLevelRange = levels, countMinutesPerLevel = pace };
    }

    [Fact]
    public void ThePlayerLosesEveryTie() => Assert.Equal(
        [(9, false), (4, false), (4, false), (4, true), (1, false)],
        LevelRaceRules.Rank([4, 1, 9, 4], playerLevels: 4));

    [Fact]
    public void BotsAreDistinctAndAFirstRaceHasNoVeryFastOne()
    {
        var config = Shipped;
        // At this rate each later race must open with a very fast bot, so its absence from first
        // races can't be luck.
        config.botSuperFastSpawnRate = 10;
        for (var i = 0; i < 50; i++)
        {
            var first = LevelRaceRules.DrawBots(config, isFirstRace: true);
            var later = LevelRaceRules.DrawBots(config, isFirstRace: false);
            Assert.DoesNotContain(first, bot => bot.botType == LevelRaceBotTypes.Super_Fast);
            Assert.Equal(LevelRaceBotTypes.Super_Fast, later[0].botType);
            Assert.Equal((4, 4), (first.Distinct().Count(), later.Distinct().Count()));
        }
    }

    [Fact]
    public void APlayerWhoTakesUnderThreeMinutesALevelBeatsEveryShippedBot()
    {
        var config = Shipped;
        // The bot gets the total time of a player who needs 2.9 minutes a level, and must still
        // have a level left.
        Assert.All(config.listBotDatas, bot =>
            Assert.True(LevelRaceRules.LevelsDone(bot, 2.9 * config.levelCount, config.levelCount) < config.levelCount));
    }

    [Fact]
    public void AConfigurationThatCannotRunARaceIsRefused()
    {
        (string Field, Action<LevelRaceConfig> Break)[] cases =
        [
            ("timeLimit", config => config.timeLimit = 24),
            ("listPrizes", config => config.listPrizes.RemoveAt(0)),
            ("listBotDatas", config => config.listBotDatas.RemoveRange(0, 3)),
            ("botLevelDatas", config => config.levelCount++),
        ];

        foreach (var (field, damage) in cases)
        {
            // Loaded again for each case, so that the refusal names the field damaged here and not
            // one from an earlier case.
            var config = Shipped;
            damage(config);
            Assert.Contains(field, Assert.Throws<ConfigException>(() => config.Validate(new ConfigCheck("race"))).Message);
        }
    }
}
