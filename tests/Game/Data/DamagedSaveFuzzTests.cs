using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Kavro.Data.Json;
using Kavro.Data.Stores;
using Kavro.Meta.Achievements;
using Kavro.Meta.Leaderboard;
using Kavro.Puzzle.Solver;
using Kavro.Services.Analytics;
using Microsoft.Extensions.Time.Testing;
using Spot = (string Record, string Path, string Value);

namespace Kavro.Tests.Data;

/// <summary>
/// Damages every number of a played save in turn, with each of the bad values and by taking it out, and plays on it: whatever
/// the damage, the game starts, shows and counts sensible numbers, and a record that was not damaged loads as it was stored.
/// The damage is dealt out in a fixed order, so that every run tries the same spots.
/// </summary>
public sealed partial class DamagedSaveFuzzTests
{
    private const int Rounds = 22;
    private const string Prefs = "prefs.json";
    private const string WrongType = "\"seven\"";
    private const string Missing = "missing";

    private static readonly string[] s_Numbers = ["-7", "-2147483648", "2147483647"];

    // The one float in a list of numbers stands for the others' NaN.
    private static readonly string[] s_Floats = ["-7", "NaN", "2147483647"];

    // The enciphered records, and where the running game keeps each one.
    private static readonly (string Key, Func<TestGame, object> Live)[] s_Records =
    [
        (DataController.PLAYER_DATA_KEY, game => game.Player),
        (FakeLeaderboardController.FAKE_LB_DATA_SAVE, game => game.Find<FakeLeaderboardController>().leaderDataSave),
        (ServicesController.SERVICE_DATA_KEY, _ => Pool.Get<ServiceData>()),
        (BaseAnalyticModule.ANALYTIC_DATA_KEY, _ => Pool.Get<AnalyticSaveData>()),
        (UserVersionData.KEY, _ => Pool.Get<UserVersionData>()),
    ];

    // What the start itself renews: the rivals' faces, the time of the start, and the positions that every reading recounts.
    private static readonly string[] s_Renewed =
    [
        .. new[] { "otherPlayers", "allPlayers", "playersToShowOnListView" }
            .SelectMany(list => new[] { $"{list}[*].name", $"{list}[*].nationalID" }),
        "lastTime",
        "lastTimeCheckDailyPuzzle",
    ];

    private readonly JsonModule m_Json = new();

    [Fact]
    public void NoDamagedNumberCrashesTheGameOrShowsUpNegativeAndAnUndamagedRecordLoadsAsStored()
    {
        var (save, time) = PlayedSave();
        var records = s_Records.ToDictionary(record => record.Key, record => Read(save, record.Key));
        var plain = JsonNode.Parse(save)!["values"]!.AsObject()
            .Where(entry => entry.Value!.GetValueKind() == JsonValueKind.Number)
            .Select(entry => entry.Key)
            .ToList();
        var plans = s_Records.Select(record => Plan(record.Key, records[record.Key]))
            .Append(PlainPlan(plain))
            .ToList();
        var damages = Deal(plans);
        var problems = new List<string>();

        for (var round = 0; round < Rounds; round++)
        {
            var damage = damages[round];
            var before = problems.Count;
            try
            {
                Play(round, save, time, records, damage, problems);
            }
            catch (Exception error)
            {
                var where = error.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains(" Kavro.", StringComparison.Ordinal));
                problems.Add($"round {round}: {error.GetType().Name} {string.Join(" ", error.Message.Split('\n').Take(4))} {where?.Trim()}");
            }

            if (problems.Count > before)
            {
                var described = damage.Select(spot => $"{spot.Record} {spot.Path}={spot.Value}").DefaultIfEmpty("nothing");
                problems.Add($"round {round} damaged: {string.Join(", ", described)}");
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(60)));
    }

    private static bool IsLeftAlone(int round, int record) => (round + record) % 4 == 0;

    // The first round damages nothing, and each record is left alone in one round of four, so that the others' damage is seen
    // not to spill over. A text has the whole record set aside, so it has its record's last round to itself; the other rounds
    // take the rest of the record's damage in turn, so that no round takes two damages of one spot.
    private static List<Spot>[] Deal(List<(List<Spot> Plan, List<Spot> Odd)> plans)
    {
        var damages = Enumerable.Range(0, Rounds).Select(_ => new List<Spot>()).ToArray();
        for (var i = 0; i < plans.Count; i++)
        {
            var (plan, odd) = plans[i];
            var rounds = Enumerable.Range(1, Rounds - 1).Where(round => !IsLeftAlone(round, i)).ToList();
            var shared = rounds.Count - odd.Count;
            for (var n = 0; n < plan.Count; n++)
                damages[rounds[n % shared]].Add(plan[n]);
            for (var n = 0; n < odd.Count; n++)
                damages[rounds[shared + n]].Add(odd[n]);
        }

        return damages;
    }

    // A player some way in: a race joined, a wheel spun, a day of the calendar and a daily puzzle done, an achievement claimed and
    // an advertisement's revenue booked.
    private (string Save, DateTimeOffset Time) PlayedSave()
    {
        using var game = new TestGame();
        game.PlayAt(15).WinBoard();
        game.WaitUntil(() => game.Popups.PopupLevelRace.Object.IsActive);
        game.Wait(0.4f);
        game.Click(game.Popups.PopupLevelRace.btnStartJoin);
        game.GoToNextLevel();
        game.WinLevel();
        game.WinLevel();

        var player = game.Player;
        player.SetupNewMonthChallenge();
        player.monthChallenge[3].dayChallenge[10] = PlayerSecret.MonthChallenge.Completed;
        player.listDailyPuzzleClear.Add(DailyPuzzleDifficulty.Easy);
        player.listAchievement[0].Claim(0);
        Pool.Get<ServiceData>().OnAdRevenue(AdsEnum.INTERSTITIAL, 0.02f);
        Assert.True(player.isInLevelRace && player.listBotDatas.Count > 0);

        // Stored as a start leaves it, so that a start on it has nothing to change.
        game.Restart();
        game.Quit();
        return (File.ReadAllText(Path.Combine(game.DataFolder, Prefs)), game.Clock.GetUtcNow());
    }

    private void Play(
        int round,
        string save,
        DateTimeOffset time,
        Dictionary<string, JsonNode> records,
        List<Spot> damage,
        List<string> problems)
    {
        using var game = new TestGame { Clock = new FakeTimeProvider(time.AddMinutes(5)) };
        File.WriteAllText(Path.Combine(game.DataFolder, Prefs), save);
        var store = new SecurePrefsDataModule(m_Json);
        foreach (var group in damage.GroupBy(spot => spot.Record))
        {
            if (group.Key == Prefs)
            {
                foreach (var (_, key, value) in group)
                    Machine.Prefs.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture));
                continue;
            }

            var record = records[group.Key].DeepClone();
            var spots = Leaves(record).ToDictionary(leaf => leaf.Path, leaf => leaf.Value);
            foreach (var (_, path, value) in group)
                Put(spots[path], value);
            store.SetString(group.Key, record.ToJsonString());
        }

        Machine.Prefs.Close();
        game.Launch();

        // The search of the next board, which a start may set going, has nothing to do with the save and holds up every frame.
        game.Find<AutoSolve>().StopSolveLevel();

        foreach (var (key, live) in s_Records)
        {
            var spots = damage.Where(spot => spot.Record == key).ToList();
            var loaded = JsonNode.Parse(m_Json.ToJson(live(game)))!;
            foreach (var flaw in Flaws(loaded, strict: true))
                problems.Add($"round {round}: {key} {flaw} after the load");

            if (spots.Count == 0 && !JsonNode.DeepEquals(Steady(loaded), Steady(records[key])))
                problems.Add($"round {round}: {key} was not damaged but loaded as {Difference(Steady(records[key]), Steady(loaded))}");

            // A text where a number belongs either lies where the load never reads, or has the record set aside with a line.
            var isSetAside = game.Logged.Any(entry => entry.Message.StartsWith($"Cannot read the saved \"{key}\"", StringComparison.Ordinal));
            var isIgnored = JsonNode.DeepEquals(Steady(loaded), Steady(records[key]));
            if (spots.Any(spot => spot.Value == WrongType) && !isSetAside && !isIgnored)
                problems.Add($"round {round}: {key} held a text for a number, and no line says that it was set aside");
        }

        ShowScreens(game, round, problems);

        // The win is counted and its panels are up well before their animations end.
        game.WinFromAnywhere();
        game.Wait(0.5f);
        problems.AddRange(NegativeShown(round, "the end screen"));

        // Whatever wraps round shows up as a negative number once the win has been counted.
        foreach (var (key, live) in s_Records)
        {
            var played = JsonNode.Parse(m_Json.ToJson(live(game)))!;
            problems.AddRange(Flaws(played, strict: false).Select(flaw => $"round {round}: {key} {flaw} after a win"));
        }

        // The plain entries are tallies of the analytics events, which go out with every event.
        foreach (var sent in game.Events)
        {
            foreach (var (name, value) in sent.Parameters.Where(entry => s_Tallies.Contains(entry.Key)))
            {
                if (Convert.ToInt64(value, CultureInfo.InvariantCulture) is < 0 or > PlayerSecret.MaxPlausibleCount)
                    problems.Add($"round {round}: {Prefs} the event {sent.Name} went out with {name} = {value}");
            }
        }
    }

    private static readonly string[] s_Tallies = ["count", "Dx", "Dy"];

    // Every screen that shows what the records hold.
    private static void ShowScreens(TestGame game, int round, List<string> problems)
    {
        problems.AddRange(NegativeShown(round, "the home screen"));
        var popups = game.Popups;
        (string Name, Action Show, Action Hide)[] screens =
        [
            ("the leaderboard", popups.PopupFakeLeaderboard.Show, popups.PopupFakeLeaderboard.Hide),
            ("the lucky wheel", popups.PopupLuckyWheel.Show, popups.PopupLuckyWheel.Hide),
            ("the calendar", popups.PopupDailyChallenge.Show, popups.PopupDailyChallenge.Hide),
            ("the race", popups.PopupLevelRace.ShowGroupRacing, popups.PopupLevelRace.Hide),
            ("the achievements", () => game.Find<ScreenAchievement>().Show(), () => game.Find<ScreenAchievement>().Hide()),
        ];
        foreach (var (name, show, hide) in screens)
        {
            show();
            game.Step(3);
            problems.AddRange(NegativeShown(round, name));
            hide();
            game.Step();
        }
    }

    private static IEnumerable<string> NegativeShown(int round, string where) => Scene.FindAll<Label>()
        .Where(label => label.Object.IsActiveInScene && NegativeNumber().IsMatch(label.Text))
        .Select(label => $"round {round}: {where} shows \"{label.Text}\" in {label.Object.Name}");

    // A number in a record that is negative, not a number, or beyond what anybody reaches.
    private static IEnumerable<string> Flaws(JsonNode record, bool strict) => Leaves(record).SelectMany(leaf =>
    {
        var (path, value) = leaf;
        var name = path[(path.LastIndexOfAny(['.', ']']) + 1)..];
        if (value.GetValueKind() == JsonValueKind.String)
        {
            return value.GetValue<string>() is "NaN" or "Infinity" or "-Infinity"
                ? [$"{path} = {value.GetValue<string>()}"]
                : Array.Empty<string>();
        }

        if (value.GetValueKind() != JsonValueKind.Number)
            return [];

        var number = value.GetValue<double>();
        var lowest = s_Sentinels.Contains(name) ? -1 : 0;
        var highest = s_Gold.Contains(name) ? PlayerSecret.MaxPlausibleGold
            : name == "curDayTick" ? DateTime.MaxValue.Ticks
            : PlayerSecret.MaxPlausibleCount;
        return number < lowest || (strict && number > highest) ? [$"{path} = {value.ToJsonString()}"] : Array.Empty<string>();
    });

    private static readonly string[] s_Sentinels = ["undoCount", "minorTubeFree", "idTubeWheel", "currentYear"];

    private static readonly string[] s_Gold = ["money", "totalCoinInGift", "totalCoinEarned", "currentLevelRacePrize"];

    // The numbers of a record, with where they are.
    private static IEnumerable<(string Path, JsonValue Value)> Leaves(JsonNode node, string path = "")
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (name, child) in members)
                {
                    foreach (var leaf in child is null ? [] : Leaves(child, path.Length == 0 ? name : $"{path}.{name}"))
                        yield return leaf;
                }

                break;
            case JsonArray items:
                for (var i = 0; i < items.Count; i++)
                {
                    foreach (var leaf in items[i] is { } item ? Leaves(item, $"{path}[{i}]") : [])
                        yield return leaf;
                }

                break;
            case JsonValue value:
                yield return (path, value);
                break;
        }
    }

    // In every record, every number once with each of the bad values and once taken out, in the order of the record; and a text
    // in its first number. The reader turns down a text in any number alike, so one spot shows what becomes of the record.
    private static (List<Spot> Plan, List<Spot> Odd) Plan(string key, JsonNode record)
    {
        var spots = Leaves(record).Where(leaf => leaf.Value.GetValueKind() == JsonValueKind.Number).ToList();
        var plan = spots
            .SelectMany(leaf => (IsFloat(leaf.Value) ? s_Floats : s_Numbers).Append(Missing).Select(value => (key, leaf.Path, value)))
            .ToList();
        List<Spot> odd = spots.Count == 0 ? [] : [(key, spots[0].Path, WrongType)];
        return (plan, odd);
    }

    private static (List<Spot> Plan, List<Spot> Odd) PlainPlan(List<string> keys) =>
        ([.. keys.SelectMany(key => s_Numbers.Select(value => (Prefs, key, value)))], []);

    private static bool IsFloat(JsonValue value) => value.ToJsonString().IndexOfAny(['.', 'e', 'E']) >= 0;

    // The spot's place is looked up when it is damaged, as the gaps made before it may have moved it along its list.
    private static void Put(JsonValue spot, string value)
    {
        var replacement = value == Missing ? null : JsonNode.Parse(value == "NaN" ? "\"NaN\"" : value);
        switch (spot.Parent)
        {
            case JsonArray items when replacement is null:
                items.RemoveAt(spot.GetElementIndex());
                break;
            case JsonArray items:
                items[spot.GetElementIndex()] = replacement;
                break;
            case JsonObject members when replacement is null:
                members.Remove(spot.GetPropertyName());
                break;
            case JsonObject members:
                members[spot.GetPropertyName()] = replacement;
                break;
        }
    }

    // The record without what a start renews.
    private static JsonNode Steady(JsonNode record)
    {
        var copy = record.DeepClone();
        foreach (var (_, value) in Leaves(copy).Where(leaf => s_Renewed.Contains(Pattern(leaf.Path))).ToList())
            value.ReplaceWith(JsonValue.Create(0));
        return copy;
    }

    private static string Pattern(string path) => Regex.Replace(path, @"\[\d+\]|(?<=\.)\d+(?=\.|$)", "[*]");

    private static string Difference(JsonNode stored, JsonNode loaded)
    {
        var was = Leaves(stored).ToDictionary(leaf => leaf.Path, leaf => leaf.Value.ToJsonString());
        var now = Leaves(loaded).ToDictionary(leaf => leaf.Path, leaf => leaf.Value.ToJsonString());
        var changes = was.Keys.Union(now.Keys)
            .Where(path => was.GetValueOrDefault(path) != now.GetValueOrDefault(path))
            .Select(path => $"{path} {was.GetValueOrDefault(path) ?? "(none)"} -> {now.GetValueOrDefault(path) ?? "(none)"}");
        return string.Join(", ", changes.Take(6));
    }

    private JsonNode Read(string save, string key)
    {
        using var game = new TestGame();
        File.WriteAllText(Path.Combine(game.DataFolder, Prefs), save);
        var text = new SecurePrefsDataModule(m_Json).GetString(key, "{}");
        Machine.Abandon();
        return JsonNode.Parse(text)!;
    }

    [GeneratedRegex(@"(?<![\p{L}\p{N}])[-\u2212]\d")]
    private static partial Regex NegativeNumber();
}
