using Kavro.Services.Analytics;

namespace Kavro.Tests.Data;

/// <summary>What a start works out from a number that a load has bounded stays within the bound.</summary>
public sealed class NumbersAtTheirBoundTests
{
    [Fact]
    public void AStartOnNumbersAtTheTopLeavesNoneBeyondIt()
    {
        using var game = new TestGame().Launch();

        // A level at the top unlocks an item as the game starts, which adds to the progress at the top.
        var player = game.Player;
        Pool.Get<Game>().isHaveAchievement = true;
        player.SetAchievementProgress(AchievementType.UnlockItem, int.MaxValue, isAdd: false);
        Assert.Equal(Plausible.MaxCount, player.GetAchievementData(AchievementType.UnlockItem)!.progress);
        player.SetLevel(int.MaxValue);
        var services = Pool.Get<ServiceData>();
        services.revTotalAd = float.MaxValue;
        foreach (var step in services.dictMilestoneCentRev.Keys.ToList())
            services.dictMilestoneCentRev[step] = float.MaxValue;
        game.Restart();

        Assert.Equal(Plausible.MaxCount, game.Player.GetAchievementData(AchievementType.UnlockItem)!.progress);

        // A total at the top has passed every milestone there is, and an impression there sends none.
        services = Pool.Get<ServiceData>();
        Assert.All(services.ListRevMilestones!, milestone => Assert.True(milestone.value <= Plausible.MaxCount));
        services.OnAdRevenue(AdsEnum.INTERSTITIAL, 0.02f);
        game.Step();
        Assert.DoesNotContain(game.Events, sent => sent.Name.StartsWith("rev_all_ad", StringComparison.Ordinal));

        // The first reading on a new day counts one more day.
        game.Services.DataNormal().SetInt(RetentionModule.COUNT_DATE_KEY, int.MaxValue);
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Services.Retention.UpdateTimeNow();
        Assert.Equal(Plausible.MaxCount, game.Services.Retention.GetCountDate());
    }
}
