using Kavro.Meta.Leaderboard;
using Kavro.Meta.LevelRace;
using Kavro.Services.Missions;

namespace Kavro.Tests.Data;

/// <summary>
/// Every record that keeps a day or a time, after a run with the clock far ahead and a run once it has been put right. The
/// day that the wrong clock showed is over, and no record waits for it to come round. A clock put back less far, to a time
/// that the record's own rule still allows, changes nothing.
/// </summary>
public sealed class ClockPutRightTests
{
    private const string Today = "2026-03-11 12:00";

    // The same day of the year as today, so that no rule can tell the two days apart by that alone.
    private const string FarAhead = "2099-03-11 12:00";

    /// <summary>What the first run leaves, and whether the second run finds its day over.</summary>
    private sealed record Record(Action<TestGame> Leave, Func<TestGame, bool> IsOver, string? PutBackWithinItsDay = null);

    private static readonly Dictionary<string, Record> s_Records = new()
    {
        // The new-day mark of the player's record, which clears the race's offers of the day.
        ["the day's mark"] = new(
            game => game.Player.hasShowLevelRaceStartEndgameToday = game.Player.hasShowLevelRacePopupToday = true,
            game => game.Player is { hasShowLevelRaceStartEndgameToday: false, hasShowLevelRacePopupToday: false },
            PutBackWithinItsDay: "2026-03-11 09:00"),

        // A race joined three hours before the run ended. Put back to an hour after it began, it still runs.
        ["the race"] = new(
            game =>
            {
                game.Switches.isHaveLevelRace = true;
                game.Find<LevelRaceController>().StartRace();
                Assert.True(game.Player.isInLevelRace);
                game.Clock.Advance(TimeSpan.FromHours(3));
            },
            game => !game.Player.isInLevelRace,
            PutBackWithinItsDay: "2026-03-11 13:00"),

        ["the daily puzzle"] = new(
            game => game.Player.listDailyPuzzleClear.Add(DailyPuzzleDifficulty.Hard),
            game => game.Player.listDailyPuzzleClear.Count == 0,
            PutBackWithinItsDay: "2026-03-11 09:00"),

        ["the interstitials of the day"] = new(
            game => game.Player.IncreaseNumberInterShow(3),
            game => game.Player.GetNumberInterShow() == 0,
            PutBackWithinItsDay: "2026-03-11 09:00"),

        ["the calendar's year"] = new(
            game =>
            {
                game.Player.SetupNewMonthChallenge();
                game.Player.monthChallenge[3].dayChallenge[11] = PlayerSecret.MonthChallenge.Completed;
            },
            game =>
            {
                game.Player.SetupNewMonthChallenge();
                return game.Player.GetCountCompletedOfMonth(3) == 0;
            },
            PutBackWithinItsDay: "2026-03-11 09:00"),

        ["the daily missions"] = new(
            game =>
            {
                var missions = Missions(game);
                missions.AddValue("win", 2);
                missions.SaveData();
            },
            game => Missions(game).GetValue("win") == 0,
            PutBackWithinItsDay: "2026-03-11 09:00"),

        // The first run that the whole days count from: the next day is the second.
        ["the days since the first run"] = new(
            _ => { },
            game => NextDay(game).Services.Retention.GetCountDay() == 2),

        ["the days played"] = new(
            _ => { },
            game => game.Services.Retention.GetCountDate() == 2,
            PutBackWithinItsDay: "2026-03-11 09:00"),

        // A clock put back is no new day for the leaders, but the start that found it has left its own day, so the next day is.
        ["the leaders' growth"] = new(
            _ => { },
            game =>
            {
                var before = Board(game).leaderDataSave.top3!.Sum(leader => leader.trophy);
                return Board(NextDay(game)).leaderDataSave.top3!.Sum(leader => leader.trophy) > before;
            }),
    };

    public static TheoryData<string> AllRecords => [.. s_Records.Keys];

    public static TheoryData<string> RecordsPutBackWithinTheirDay =>
        [.. s_Records.Where(record => record.Value.PutBackWithinItsDay is not null).Select(record => record.Key)];

    [Theory]
    [MemberData(nameof(AllRecords))]
    public void ADayThatAClockFarAheadShowedIsOverOnceTheClockIsRight(string name)
    {
        var record = s_Records[name];
        using var game = TestGame.At(FarAhead).Launch();
        record.Leave(game);
        game.Quit();

        game.SetClock(Today);
        Assert.True(record.IsOver(game.Launch()), $"{name} waits for the day that the clock once showed.");
    }

    [Theory]
    [MemberData(nameof(RecordsPutBackWithinTheirDay))]
    public void AClockPutBackWithinWhatTheRecordAllowsChangesNothing(string name)
    {
        var record = s_Records[name];
        using var game = TestGame.At(Today).Launch();
        record.Leave(game);
        game.Quit();

        game.SetClock(record.PutBackWithinItsDay!);
        Assert.False(record.IsOver(game.Launch()), $"{name} is over, though its day is not.");
    }

    private static TestGame NextDay(TestGame game)
    {
        game.Quit();
        game.Clock.Advance(TimeSpan.FromDays(1));
        return game.Launch();
    }

    private static FakeLeaderboardController Board(TestGame game) => game.Find<FakeLeaderboardController>();

    // Nothing in the game builds them yet, so the test keeps them in the game's own store.
    private static DailyMissionModule Missions(TestGame game)
    {
        var missions = new DailyMissionModule("missions", "missions.day", 0, game.Services.DataNormal());
        missions.SetConfig([new() { KeyName = "win", ConditionValue = 5 }]);
        return missions;
    }
}
