using Kavro.Services.Consent;

namespace Kavro.Tests.Services;

public sealed class StartUpTests
{
    [Fact]
    public void NewInstallPassesConsentAndKeepsItsSwitchesOverARestart()
    {
        using var game = new TestGame { AsksConsent = true }.Launch();
        var consent = game.Find<ConsentController>();
        game.Wait(1);
        game.Picture("consent");
        Assert.Empty(game.Journal);
        Assert.False(consent.btnConsentURL.Object.IsActive);

        game.Click(consent.btnAccept);
        game.Wait(0.2f);
        AssertShippedSwitches();
        Assert.True(game.Ads.HasConsent);
        var first = Switches();

        game.Restart();
        Assert.False(consent.canvasConsent.IsActiveInScene || game.Find<ConsentController>().canvasConsent.IsActive);
        AssertShippedSwitches();
        Assert.Equal(first, Switches());

        var assignment = Assert.Single(game.Sent("AB_20241003"));
        Assert.Equal($"AB_20241003_v{Pool.Get<Game>().abVersion}", assignment["version"]);
        Assert.Equal(Pool.Get<Game>().abVersion, assignment.Value);
        Assert.Single(game.Journal, entry => entry is { Kind: "property", Name: "AB_Version" });

        static string[] Switches() =>
            [.. typeof(Game).GetFields().Where(f => f.Name.StartsWith("isHave")).Select(f => $"{f.Name} {f.GetValue(Pool.Get<Game>())}")];

        static void AssertShippedSwitches()
        {
            var settings = Pool.Get<Game>();
            Assert.True(settings is { isHaveLeaderboard: true, isHaveLuckyWheel: true, isHaveDailyPuzzle: true });
            Assert.True(settings is { isHaveAchievement: true, isHaveLevelRace: true, isHaveChallengeMode: true });
            Assert.True(settings is { newHomeScreenVersion: 2, isMultiBallV2: false, difficultyConfigVersion: not null });
        }
    }
}
