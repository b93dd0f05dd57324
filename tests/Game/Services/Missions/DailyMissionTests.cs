/*
 * Checks that mission progress outlives a reopened module and is wiped at the daily change hour,
 * with the test clock moved by hand.
 */
using Kavro.Data.Json;
using Kavro.Data.Stores;
using Kavro.Services.Missions;

namespace Kavro.Tests.Services.Missions;

public sealed class DailyMissionTests
{
    [Fact]
    public void MissionsLastUntilTheChangeHourOfTheNextDay()
    {
        using var game = TestGame.Empty();
        var missions = Open();
        missions.AddValue("win", 2);
        missions.SetValueIfHigher("win", 1);
        missions.SaveData();

        game.Clock.Advance(TimeSpan.FromHours(15));
        // A second module over the same stored prefs must read back what SaveData wrote, still 2
        // because SetValueIfHigher left the higher value alone.
        missions = Open();
        Assert.True(missions.IsRewardUnClaim("win"));
        Assert.InRange(missions.GetSecondsRemainTime(), 3599, 3600);
        missions.ClaimReward("win");
        Assert.False(missions.IsRewardUnClaim("win"));

        // Fifteen hours plus this one reach the change hour, so the same instance resets without
        // being reopened.
        game.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal((0, false), (missions.GetValue("win"), missions.IsClaimedReward("win")));

        static DailyMissionModule Open()
        {
            var module = new DailyMissionModule("missions", "day", 4, new PrefsDataModule(new JsonModule()));
            module.SetConfig([new() { KeyName = "win", ConditionValue = 2 }]);
            return module;
        }
    }
}
