/*
 * Exercises the A/B tests from shipped configuration to stored assignment. The launched-game tests
 * force variants or swap the configuration between restarts, then read the switches, stored values
 * and sent events. The assignment test drives the module alone, and the last one edits the shipped
 * JSON and expects it to be refused with the name of the faulty field.
 */
using Kavro.Data.Json;
using Kavro.Data.Stores;
using Kavro.Services.ABTests;

namespace Kavro.Tests.Services.ABTests;

public sealed class ABTestTests
{
    [Fact]
    public void ShippedDefinitionsPairWithTheTableAndEveryVariantCanBePlayed()
    {
        using var game = new TestGame().Launch();
        var engine = game.Find<ABTestController>();
        var tests = game.Services.config.abTestConfigs;
        // Rows and tests pair by position, so the first 64 tests must keep the dates and order of
        // the table.
        Assert.Equal(engine.DatedTests.Select(row => row.Date), tests.Take(64).Select(test => test.Date));
        Assert.Equal(ABTestController.s_OverrideDates, tests.Where(test => test.isSemiOverride).Select(test => test.Date));

        foreach (var test in tests)
        {
            for (var variant = 0; test.HasVariant(variant); variant++)
            {
                engine.ForceVariant(test, variant);
                Assert.Equal(test.GetVersion(variant), game.Switches.abVersion);
                Assert.NotNull(game.Switches.difficultyConfigVersion);
                // Holds even for variants whose own step turns multi-ball on, such as those of
                // 20240418.
                Assert.False(game.Switches.isMultiBallV2);
            }
        }
    }

    [Theory]
    [InlineData(false, 89, true)]
    [InlineData(false, 90, false)]
    [InlineData(true, 89, true)]
    [InlineData(true, 90, false)]
    public void NewestTestTakesOverOnlyRecentPlayersAndOnlyOnce(bool isSemiOverride, int dayOfPlay, bool isTakenOver)
    {
        using var game = new TestGame { Configure = EndingWith(20240714) }.Launch();
        game.Find<ABTestController>().SetCheatOverride(1);
        // The install day counts as day 1, so day 89 is reached after 88 days.
        game.Clock.Advance(TimeSpan.FromDays(dayOfPlay - 1));
        // Takes effect at the next restart, so the player already holds variant 1 of 20240714 when
        // the newer test appears.
        game.Configure = EndingWith(20240825, onlyNewInstalls: true);

        // A newest test that takes players over leaves those that it may not take on their own test, with its result and their
        // variant. Any other newest test gives everyone its result instead of their variant.
        var hasNewestResult = isTakenOver || !isSemiOverride;
        // The second launch must give the same values and still a single report, so a repeated
        // takeover would show.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Restart();
            Assert.Equal(isTakenOver ? 1 : -1, game.Services.ABTest().GetValue("Override.20240825", 5));
            Assert.Equal(hasNewestResult, game.Switches.isHavePolicyAdsVer3);
            Assert.Equal(!hasNewestResult, game.Switches.isHaveAchievement);
            Assert.True(game.Switches.isHaveChallengeMode);
            var reported = game.Sent("Override_AB_20240825").Select(sent => sent["new_version"]);
            Assert.Equal(isTakenOver ? ["AB_20240825_v1"] : [], reported);
        }

        Action<ServicesConfig> EndingWith(int date, bool onlyNewInstalls = false) => config =>
        {
            config.abTestConfigs = Array.FindAll(config.abTestConfigs, test => test.Date <= date);
            // Can only clear the flag: with true the shipped flags stay as they are, with false
            // none is left.
            Array.ForEach(config.abTestConfigs, test => test.isSemiOverride &= isSemiOverride);
            var newest = config.abTestConfigs[^1];
            (newest.IsActive, newest.IsOnlyNewInstall, newest.IsForceValue, newest.ForceValue) = (true, onlyNewInstalls, true, 1);
        };
    }

    [Fact]
    public void VariantOutOfRangeIsRefusedOnEntryAndReadAsTheFirst()
    {
        using var game = new TestGame().Launch();
        var engine = game.Find<ABTestController>();
        game.ExpectError("no variant 2", () => engine.SetCheatOverride(2));
        game.ExpectError("no variant -1", () => engine.ForceVariant(engine.CurrentTest!, -1));
        // Neither refused call left a trace: there is still no cheat, and the current test keeps
        // variant 1.
        Assert.Equal((-1, 1), (engine.GetCheatOverride(), engine.GetVariant(engine.CurrentTest!)));

        // Written straight to the store, past the check on entry. An unknown 77 must then read as
        // variant 0, whose home screen version is 0.
        game.Services.ABTest().SetValue("Override.20240428", 77);
        game.ForceVariant(20240428, 77);
        Assert.Equal(0, game.Switches.newHomeScreenVersion);
    }

    [Fact]
    public void AssignmentFollowsTheWeightsAndLastsForLife()
    {
        using var game = TestGame.Empty();
        var module = new AnalyticABTestModule(new PrefsDataModule(new JsonModule()));
        var test = new ABTestConfig { KeyName = "AB_1", IsActive = true, IsOnlyNewInstall = true, ListEventsAB = ["a", "b", "c"] };
        var reported = new List<string>();

        test.ListRandomRatio = [0, 0, 0];
        game.ExpectError("Sum ratio = 0", () => module.SetUpTest(test, true, reported.Add));
        test.ListRandomRatio = [0, 0, 5];
        // The test takes new installs only, so this player gets no value, and the zero-sum call
        // before it must not have stored one either.
        module.SetUpTest(test, isNewInstall: false, reported.Add);
        Assert.False(module.HasValue("AB_1"));

        module.SetUpTest(test, true, reported.Add);
        // Index 2 now has no weight, yet the player keeps it and "c" is not reported again.
        test.ListRandomRatio = [1, 3, 0];
        module.SetUpTest(test, true, reported.Add);
        Assert.Equal(["c"], reported);

        var draws = Enumerable.Range(0, 4000).CountBy(_ => module.GetOldUserAbTestValue(test)).ToDictionary();
        Assert.Equal([0, 1], draws.Keys.Order());
        // Weights 1 to 3 give index 0 about a quarter of 4000 draws, so 1000, with room for
        // chance.
        Assert.InRange(draws[0], 900, 1100);
    }

    /// <summary>
    /// The exception's field names the entry by its index, so AB_20200103, the second test, is
    /// reported as entry 1.
    /// </summary>
    [Theory]
    [InlineData("\"IsActive\": true", "\"IsActive\": false", "abTestConfigs")]
    [InlineData("\"ForceValue\": 1", "\"ForceValue\": 2", "abTestConfigs[66].ForceValue")]
    [InlineData("AB_20200103", "AB_20190103", "abTestConfigs[1].KeyName")]
    [InlineData("AB_20231224_v620", "AB_20231224_final", "abTestConfigs[47].ListEventsAB")]
    public void ConfigurationThatCannotBePlayedIsRefused(string shipped, string edited, string field)
    {
        var json = Assets.ReadText("config/ServicesConfig.json").Replace(shipped, edited);
        Assert.Equal(field, Assert.Throws<ConfigException>(() => ConfigAssets.Parse<ServicesConfig>("file", json)).Field);
    }
}
