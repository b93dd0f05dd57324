/*
 * Follows events from the game to the social, cloud and attribution back ends, and checks the
 * counters that feed them. Tests with a launched TestGame push through game.Services and read the
 * result from game.Sent or the shared Journal, where each entry names the service that took it.
 * Others build a module, a ServiceData or an event table directly, to reach caching, milestones
 * and parsing without a full launch. State passes through the global Pool and the saved data, so
 * the order of setting, quitting and launching matters.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Kavro.Data.Json;
using Kavro.Platform.Outside;
using Kavro.Services.Analytics;
using Kavro.Services.SetUp;

namespace Kavro.Tests.Services.Analytics;

public sealed class AnalyticsTests
{
    [Fact]
    public void EachBackEndGetsTheEventInItsOwnForm()
    {
        using var game = new TestGame().Launch();
        // The registered function is called for extra parameters when the event goes out, which is
        // how Dy = 9 reaches the cloud entry.
        Pool.Get<ServiceData>().SetDictEventParam("big win-a", () => new() { ["Dy"] = 9 });
        game.Services.PushEvent("big win-a", 1, new() { ["level"] = 12, ["ok"] = true, ["none"] = null!, ["list"] = new[] { 1 } });
        game.Services.PushEvent("big win-a", 3, new() { ["level"] = "twelve" });

        var social = game.Sent("big win-a");
        // Social keeps the name as given, and count rises with each push of the same event: 1,
        // then 2.
        Assert.Equal([(1f, 1), (3f, 2)], social.Select(sent => (sent.Value, (int)sent["count"])));

        // The cloud accepts no spaces or hyphens in a name, so "big win-a" is looked up as
        // "big_win_a".
        var cloud = game.Journal.Where(entry => entry.Name == "big_win_a").Select(entry => entry.Parameters!).ToList();
        Assert.Equal(["value", "currency", "level", "ok", "count", "Dx", "Dy", "cumulative_revenue"], cloud[0].Keys);
        // Whole numbers and booleans arrive as long, so true becomes 1; the null and the array are
        // left out.
        Assert.Equal([12d, "USD", 12L, 1L, 1L, 1L, 9L, 0d], cloud[0].Values);
        Assert.Equal(3d, cloud[1]["value"]);
        // level was a number in the first push and is text in the second; the text is dropped and
        // the rest of the event still goes out.
        Assert.DoesNotContain("level", cloud[1].Keys);

        var lines = Machine.Files.ReadText(AnalyticsJournal.FileName, 1 << 24)!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The file holds one JSON object per line, in the order of the journal in memory,
        // including what the launch itself wrote.
        Assert.Equal(game.Journal.Select(entry => entry.Name), lines.Select(line => (string?)JsonNode.Parse(line)!["name"]));
    }

    [Fact]
    public void UniqueEventReachesCloudAndAttributionOncePerInstall()
    {
        const string Name = "complete_level_first_time_200";
        using var game = new TestGame().Launch();
        game.Services.PushEvent(Name);
        game.Step();
        // A crash skips the orderly quit, so the mark that the event was sent must already be
        // saved after the single step.
        game.CrashAndRestart();
        game.Services.PushEvent(Name);

        var token = game.Services.config.adjustEventConfig!.GetDictEvent()[Name];
        // Attribution records its token in place of the event name, so both are looked for. After
        // the restart only social takes the event again.
        var takers = game.Journal.Where(entry => entry.Name == Name || entry.Name == token).Select(entry => entry.Service);
        Assert.Equal(["social", "cloud", "attribution", "social"], takers);
    }

    [Fact]
    public void CachesAreBoundedAndKeepEachEventsOwnParameters()
    {
        using var game = TestGame.Empty();
        var outside = OutsideServices.Current;
        var written = new List<JournalEntry>();
        outside.Journal.Written += written.Add;
        var setUp = new SetUpFirebaseModule(outside.Cloud);
        var cloud = new FirebaseAnalyticModule(outside.Cloud, setUp, ["ignored"]);

        var shared = new Dictionary<string, object>();
        // Pushes twice what the cache holds before the cloud is set up. The one dictionary is
        // changed on every pass, so a cache that kept the reference would report the last number
        // for every event.
        for (var i = 0; i < 2 * BaseAnalyticModule.CacheLimit; i++)
        {
            shared["n"] = i;
            cloud.PushEvent("early", 1, shared);
            cloud.SetUserProperty("last", $"{i}");
        }

        setUp.Init(null);
        game.Step();
        cloud.PushCachedEvents();
        // The second call must add nothing, because the first empties the cache.
        cloud.PushCachedEvents();
        cloud.PushEvent("ignored", 1, null);

        // The oldest events are kept and later ones dropped once the cache is full. The user
        // property goes the other way: only its latest value, 999, is written, after the events.
        Assert.Equal(Enumerable.Range(0, BaseAnalyticModule.CacheLimit), written[..^1].Select(e => (int)(long)e.Parameters!["n"]));
        Assert.Equal("999", written[^1].Value);
    }

    [Fact]
    public void AttributionIsReportedAndKept()
    {
        using var game = new TestGame().Launch();
        game.Step(frameTime: 5);
        game.Step(2);
        var report = Assert.Single(game.Sent("adjust_attribution"));
        // The missing adid is reported as the text "null".
        Assert.Equal(("Organic", "null"), (report["network"], report["adid"]));

        game.Restart();
        Assert.Equal("Organic", Pool.Get<ServiceData>().adjustAttributionData!.network);
    }

    [Fact]
    public void RetentionCountsDatesAndWholeDaysAndShrugsOffADamagedTime()
    {
        using var game = new TestGame().Launch();
        // 23 hours cross midnight, giving a second date, but fill no whole day, so the day stays
        // 1.
        Assert.Equal((2, 1), After(hours: 23));
        // 23 + 74 = 97 hours are four whole days, which makes this day 5. Only dates with a launch
        // count, so that figure is 3.
        Assert.Equal((3, 5), After(hours: 74));

        game.Services.DataNormal().SetString(RetentionModule.LAST_TIME_KEY, "-5");
        // An unusable last time adds no date, while the days still run from the first launch: 121
        // hours, day 6.
        Assert.Equal((3, 6), After(hours: 24));
        game.Services.DataNormal().SetString(RetentionModule.FIRST_TIME_KEY, "yesterday");
        // An unreadable first time starts the days over at 1 and leaves the dates at 3.
        Assert.Equal((3, 1), After(hours: 24));

        (int, int) After(int hours)
        {
            // Retention is counted at launch, so the clock has to move between the quit and the
            // next launch.
            game.Quit();
            game.Clock.Advance(TimeSpan.FromHours(hours));
            var retention = game.Launch().Services.Retention;
            return (retention.GetCountDate(), retention.GetCountDay());
        }
    }

    // A first run in the future is a clock set back since: the whole days stay as they were counted, within bounds, and the
    // first run moves back to where they put it. A count beyond the calendar puts it at the calendar's start, 1 January of
    // year 1, of which 11 March 2026 is day 739,686.
    [Theory]
    [InlineData(5, 5)]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    [InlineData(int.MaxValue, 739_686)]
    public void AClockSetBackBeforeTheFirstRunKeepsTheCountOfDaysWithinBounds(int stored, int expected)
    {
        using var game = new TestGame().Launch();
        var data = game.Services.DataNormal();
        var now = long.Parse(data.GetString(RetentionModule.LAST_TIME_KEY, ""), CultureInfo.InvariantCulture);
        // Times are stored as ticks in invariant text. Three days ahead is still in the future
        // after the hour that passes below.
        data.SetString(RetentionModule.FIRST_TIME_KEY, (now + TimeSpan.FromDays(3).Ticks).ToString(CultureInfo.InvariantCulture));
        data.SetInt(RetentionModule.COUNT_DAY_KEY, stored);

        game.Quit();
        game.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(expected, game.Launch().Services.Retention.GetCountDay());
    }

    [Fact]
    public void CentMilestonesResumeFromTheSavedRecord()
    {
        var sent = new List<(string, double)>();
        var data = new ServiceData();
        data.Init(null, Push);
        // A function cannot be written as JSON, so saving has to get past this entry.
        data.SetDictEventParam("unsaved", () => []);
        data.OnAdRevenue(AdsEnum.BANNER_TOP, 0.012f);
        data.OnAdRevenue(AdsEnum.REWARD, 0.06f);

        var json = new JsonModule();
        data = json.FromJson<ServiceData>(json.ToJson(data))!;
        // The callback is not part of the save and must be handed over again.
        data.Init(null, Push);
        data.OnAdRevenue(AdsEnum.INTERSTITIAL, 0.001f);

        // 0.012 passes one cent and clears that sum; 0.06 passes it again, while the five-cent sum
        // has reached 0.012 + 0.06 = 0.072. The last 0.001 triggers nothing, because the cleared
        // sums were saved too.
        Assert.Equal([("rev_all_ad_1_cent", 0.012), ("rev_all_ad_1_cent", 0.06), ("rev_all_ad_5_cent", 0.072)], sent);
        // 0.06 + 0.001; the banner's 0.012 is not part of this sum.
        Assert.Equal(0.061, data.revInterNReward, 1e-6);

        // Rounding removes float noise, so that the sums can be compared exactly.
        void Push(string name, float value, Dictionary<string, object>? _) => sent.Add((name, Math.Round(value, 4)));
    }

    [Fact]
    public void ImportedTableIsReadAsFamilies()
    {
        var table = new AdjustAnalyticEventConfig();
        string[] names =
        [
            "play_level_1", " play_level_5 ", "play_level_first_time_7", "play_bonus_level_3_times", "rev_all_ad_150_cent", "",
            "rev_inter_5", "rev_inter_n_reward_20", "rev_reward_ad", "complete_level_first_time_007",
        ];
        // The first row is the header. Names are trimmed, and blank ones yield no event.
        table.UpdateData([["Event"], .. names.Select(name => new List<string> { name })], isDefault: true);
        table.UpdateData([["Event", "Firebase", "Adjust"], ["play_level_5", "no", "abc"], ["unique_x", "TRUE"]], isDefault: false);

        Assert.Equal([1, 5], table.GetListPlayLevel());
        Assert.Equal([(3, "play_bonus_level_3_times")], table.GetListPlayBonusLevelTimes());
        // 150 cents become a step of 1.5.
        Assert.Equal(1.5f, Assert.Single(table.GetListRevAllAdCentMilestone()).step);
        // rev_reward_ad carries no number and so adds no milestone.
        Assert.Equal([[5], [], [], [20]], table.GetListMilestone().Values);
        // The name is rebuilt from its number, so "007" is found under 7 and loses its zeros.
        Assert.Equal("complete_level_first_time_7", table.GetDictValueEvent("complete_level_first_time_", "")[7]);
        Assert.Equal(new() { ["play_level_5"] = "abc" }, table.GetDictEvent());
        Assert.Equal(["play_level_5"], table.GetEventNames(row => !row.isPushEventFirebase));
        Assert.Equal(["unique_x"], table.GetEventNames(row => row.isUnique));

        // The update itself accepts the zero milestone; the refusal comes from Validate.
        table.UpdateData([[], ["rev_reward_0"]], isDefault: true);
        Assert.Throws<ConfigException>(() => table.Validate(new ConfigCheck("table")));
    }

    [Fact]
    public void EventClassesReadThePlayerWhenTheyAreSent()
    {
        using var game = TestGame.Empty();
        (AnalyticEvent Event, string Expected)[] cases =
        [
            (new ClickBtnSpinWheel(), "level=10"),
            (new ClickBtnClaimAchievement(3), "level=5 id_achieve=achieve_03"),
            (new ClickBtnPlayDaily(), "level_date=20260207"),
            (new ClickBtnDaily(), "level_date=20260311"),
            (new ClickBtnClaimGiftBox { gift = "tube", quantity = 2 },
                "level=5 current_addtubes=3 current_gold=70 earned_addtube=0 earned_gold=0 "
                + "giftbox_level=1 gift=tube gift_quantity=2"),
        ];
        // The events above were constructed before this player existed, so the values can only be
        // read in GetParams. Levels are reported one higher than stored: unlockLevel 9 gives 10,
        // level 4 gives 5.
        Pool.Set(new PlayerSecret { level = 4, unlockLevel = 9, money = 70, minorTubeFree = 3, currentYear = 2026 });
        Pool.Set(new Game { dailyChallengeChoosingMonth = 2, dailyChallengeChoosingDay = 7 });

        foreach (var (sent, expected) in cases)
            Assert.Equal(expected, string.Join(' ', sent.GetParams().Select(p => $"{p.Key}={p.Value}")));
    }
}
