/*
 * Checks the import, fill, leaderboard-names and access-code commands on a temporary copy of the
 * configuration. The constructor writes a settings file that points the download hosts at a
 * loopback server and fills in the source fields of the copied assets. Import tests choose the
 * server's answer, usually through Serve, then run the tool and load the changed asset, or compare
 * snapshots of the configuration to show that a failure left it alone. The private Run adds the
 * settings file to each command, while m_Tool.Run is used where a test supplies its own settings
 * or needs none.
 */
using System.Text.Json;
using Kavro.Debugging;
using Kavro.Puzzle.Skins;
using Kavro.Services.Analytics;

namespace Kavro.Tests.Tools;

public sealed class TableCommandTests : IDisposable
{
    /// <summary>
    /// Its host lies in a reserved test domain, so an import depends on the hosts named in
    /// mine.json.
    /// </summary>
    private const string Link = "https://sheets.test/spreadsheets/d/doc/edit#gid=1";

    private readonly ToolRun m_Tool = new();
    private readonly LoopbackServer m_Server = new(_ => "null");

    public TableCommandTests()
    {
        // Both hosts are the same server, so one answer serves whichever of them an import asks.
        File.WriteAllText(
            m_Tool.PathOf("mine.json"),
            JsonSerializer.Serialize(new { SpreadsheetHost = m_Server.Address, SheetRelayHost = m_Server.Address }, TestJson.Plain));
        Fill(LevelFiles.DailyChallenge, "url", Link);
        Fill(LevelFiles.Locks, "docURL", Link);
        // The moves table comes from this local file instead of the server, which is why Serve
        // writes its text to both places.
        Fill(LevelFiles.MoveCounts, "localUrl", "moves.csv");
        // The two event addresses differ so that the server can tell from the request body which
        // table is wanted.
        Fill(nameof(AdjustAnalyticEventConfig), "defaultEventUrl", "default");
        Fill(nameof(AdjustAnalyticEventConfig), "marketingEventUrl", "marketing");
    }

    public void Dispose()
    {
        m_Server.Dispose();
        m_Tool.Dispose();
    }

    [Fact]
    public void EachImportRewritesItsAsset()
    {
        // Each id is twice its day, so day 31 must load as 62; a mix-up of the two columns would
        // show.
        Import("daily", Rows(["day,id,colors,mode", .. Enumerable.Range(1, 31).Select(day => $"Day {day},{day * 2},5,0")]));
        Assert.Equal(62, ConfigAssets.Load<DailyChallengeConfig>(LevelFiles.DailyChallenge).GetDayData(31).id);

        // One cell holds several key positions parted by spaces: "1 3" becomes [1, 3].
        Import("locks", Rows("Level,Color Number,Key Number,Key Position", "15,6,2,1 3"));
        Assert.Equal([1, 3], ConfigAssets.Load<LockModeData>(LevelFiles.Locks).listData.Single().listKeyPosition);

        Import("moves", "level,avg move\r\n7,12.5\r\n");
        Assert.Equal(12.5f, ConfigAssets.Load<MoveCountEntity>(LevelFiles.MoveCounts).listParams.Single().avgMove);

        // The first line repeats the first theme's present name, since the import refuses a name
        // that does not match. The colour ff0000 then loads as red 1, green 0, blue 0.
        Import("themes", $"{ThemeData.Load().listTheme[0].name}\nff0000\n");
        Assert.Equal(new Color(1, 0, 0), ThemeData.Load().listTheme[0].colors[0]);
        // Looks at the latest request, so it has to stay ahead of the next import.
        Assert.Equal("/spreadsheets/d/theme-colours/export?format=csv&gid=0", m_Server.Requests[^1].Target);

        // The events import makes two downloads, so the answer depends on the request: the
        // marketing table gives "sale" with a code, the other gives "play" with an empty one.
        m_Server.Answer = request => Rows("Event,Adjust", request.Body.Contains("marketing") ? "sale,abc" : "play,");
        Assert.Equal(0, Run("import", "events"));
        // The exact list shows that both tables were merged, default events first, and that no
        // earlier rows remain.
        Assert.Equal(
            [("play", true), ("sale", false)],
            ConfigAssets.Load<AdjustAnalyticEventConfig>().listData
                .Select(row => (row.gameEvent, row.param.isPushEventFirebase)));

        void Import(string table, string sheet)
        {
            Serve(sheet);
            // The tool's own errors become the assertion message, so a failed import explains
            // itself.
            Assert.True(Run("import", table) == 0, m_Tool.Errors.ToString());
        }
    }

    [Theory]
    [InlineData("daily", null, "HTTP 500")]
    [InlineData("daily", """[["h"], ["Day 1", "1", "x", "0"]]""", "Row \"Day 1\"")]
    [InlineData("daily", "[]", "must hold 31 days")]
    [InlineData("locks", "null", "null Data")]
    [InlineData("locks", """[["level", "colorNumber", "keyPosition"], ["15", "6", "one"]]""", "one")]
    [InlineData("locks", """[["level", "colorNumber", "keyPosition"], ["15", "6", "7"]]""", "listKeyPosition")]
    [InlineData("moves", "level\n1\n1", "listed twice")]
    [InlineData("moves", null, "moves.csv")]
    [InlineData("themes", null, "HTTP 500")]
    [InlineData("themes", "<html>", "not the name of theme")]
    [InlineData("events", null, "Download Error")]
    [InlineData("events", "[]", "no rows")]

    // A download cut short after its header is no reason to empty a table.
    [InlineData("daily", """[["day", "id", "colors", "mode"]]""", "must hold 31 days")]
    [InlineData("locks", """[["Level", "Color Number", "Key Number", "Key Position"]]""", "no row of LevelLockMode")]
    [InlineData("locks", """[["Level", "Color Number"], [], ["", " "]]""", "no row of LevelLockMode")]
    [InlineData("moves", "level,avg move\r\n", "no row of Param")]
    [InlineData("moves", "level,avg move", "no row of Param")]
    [InlineData("themes", "Day,NightV1\n", "holds no colours")]
    [InlineData("events", "[null, [null]]", "names no event")]
    [InlineData("events", """[["Event", "Adjust"], ["", "abc"]]""", "names no event")]
    public void AFailedImportSaysWhyAndChangesNothing(string table, string? sheet, string message)
    {
        Serve(sheet);
        // The snapshot covers only the config folder; moves.csv lies beside it and does not count.
        var before = Configuration();

        Assert.Equal(1, Run("import", table));
        Assert.Contains(message, m_Tool.Errors.ToString());
        Assert.Equal(before, Configuration());
    }

    [Fact]
    public void AnImportShowsOneLineOfTheAnswer()
    {
        // Levels run from 15 in steps of 5 up to 25010, which makes the answer far longer than the
        // 200 characters allowed to a line.
        var rows = Enumerable.Range(0, 5000).Select(index => $"{15 + 5 * index},6,1,1");
        var sheet = Rows(["Level,Color Number,Key Number,Key Position", .. rows]);
        Serve(sheet);

        Assert.Equal(0, Run("import", "locks"));
        var lines = m_Tool.Output.ToString().Split('\n');
        Assert.All(lines, line => Assert.True(line.Length < 200, line));
        Assert.Single(lines, line => line.StartsWith("csvContent: [[\"Level\"", StringComparison.Ordinal));
        // The full length must still be printed, although the text itself is shortened.
        Assert.Contains($"({sheet.Length} characters)", m_Tool.Output.ToString());
    }

    [Theory]
    [InlineData("settings", "pipe")]
    [InlineData("settings", "zeros")]
    [InlineData("settings", "folder")]
    [InlineData("settings", "oversize")]
    [InlineData("settings", "missing")]
    [InlineData("moves", "pipe")]
    [InlineData("moves", "zeros")]
    [InlineData("moves", "oversize")]
    public Task AnOddFileGivenToAToolIsOneLineAndAFailure(string file, string kind) => OddFile.Guarded(() =>
    {
        // The second value is the size limit handed to OddFile.Make: the settings reader's own
        // constant, or 8 << 20 = 8388608 bytes for the CSV file.
        var (path, bound) = file == "settings" ? (m_Tool.PathOf("odd.json"), Settings.MaxFileBytes) : (m_Tool.PathOf("moves.csv"), 8 << 20);
        if (kind != "missing")
            OddFile.Make(path, kind, bound);
        var before = Configuration();

        // Calls m_Tool.Run because the private Run would add mine.json. The odd file is either the
        // settings themselves or the moves.csv reached through good settings.
        Assert.Equal(1, m_Tool.Run(["import", "moves", "--settings", file == "settings" ? path : m_Tool.PathOf("mine.json")]));
        // A failed import closes, as ever, with the line that nothing was changed.
        var error = Assert.Single(m_Tool.Errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), line => line != "Nothing was changed.");
        Assert.Contains(kind == "missing" ? "does not exist" : OddFile.Reason(kind), error);
        Assert.Contains(path, error);
        Assert.Equal(before, Configuration());
    });

    [Theory]
    [InlineData("access-code", "an empty folder")]
    [InlineData("fill challenges", "no folder")]
    public void AToolGivenNoAssetsSaysWhereItLookedAndHowToNameThem(string command, string assets)
    {
        var folder = m_Tool.PathOf("elsewhere");
        // In the other case the folder is never created, so the tool meets a path that does not
        // exist.
        if (assets == "an empty folder")
            Directory.CreateDirectory(folder);

        Assert.Equal(1, m_Tool.RunOn(folder, command.Split(' ')));
        var line = Assert.Single(m_Tool.Errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(Path.GetFullPath(folder), line);
        Assert.Contains("--assets", line);
    }

    [Theory]
    [InlineData("fill theme-names", "ThemeData", "\"name\": \"Candy\"", "\"name\": \"Old\"")]
    [InlineData("fill challenges", LevelFiles.Challenges, "\"levelUnlock\": 25,", "\"levelUnlock\": 26,")]
    [InlineData("leaderboard-names", "FakeLeaderboardDataConfig", "\"Acorn\"", "\"Old\"")]
    public void AFillRestoresWhatFollowsFromTheRest(string command, string file, string derived, string stale)
    {
        File.WriteAllText(PathOf(file), File.ReadAllText(PathOf(file)).Replace(derived, stale));
        // Replace does nothing when the text is not found. Without this check, a changed asset
        // would let the test pass with no stale value to restore.
        Assert.Contains(stale, File.ReadAllText(PathOf(file)));

        Assert.Equal(0, m_Tool.Run(command.Split(' ')));
        Assert.Contains(derived, File.ReadAllText(PathOf(file)));
    }

    [Fact]
    public void TheGameStillStartsAfterTheOtherFills()
    {
        string[] tables = ["theme-backgrounds", "challenge-boards", "lock-keys", "ab-variants"];

        // The fills run one after another on the same copy, so the assets loaded below have been
        // through all four.
        Assert.All(tables, table => Assert.Equal(0, Run("fill", table)));
        Assert.All(ThemeData.Load().listTheme, theme => Assert.Equal(Color.White, theme.backgroundColor));
        Assert.All(ServicesConfig.Load().abTestConfigs[^1].ListRandomRatio, ratio => Assert.Equal(1, ratio));
        Assert.NotEmpty(BaseGameConfig.Load().torvikLevelConfig.listLevels45Balls);
    }

    [Fact]
    public void ThePrintedCodeIsTheOneThatTheGameAsksFor()
    {
        using var game = TestGame.Empty();
        var code = CheatCode.GetOTPPassword();

        Assert.Equal(0, Run("access-code"));
        // An empty code would equal empty output, so its form is checked as well.
        Assert.Matches(@"^\d{6}$", code);
        Assert.Equal(code, m_Tool.Output.ToString().Trim());
    }

    /// <summary>
    /// Turns lines into a JSON array of string arrays: "15,6" becomes ["15","6"], and "play," ends
    /// in an empty cell. A cell cannot contain a comma.
    /// </summary>
    private static string Rows(params string[] lines) => JsonSerializer.Serialize(lines.Select(line => line.Split(',')), TestJson.Plain);

    private string PathOf(string file) => m_Tool.PathOf($"config/{file}.json");

    /// <summary>
    /// Matches only an empty field written with one space after the colon. The value goes in
    /// unescaped, so it must not need JSON escaping.
    /// </summary>
    private void Fill(string file, string field, string value) =>
        File.WriteAllText(PathOf(file), File.ReadAllText(PathOf(file)).Replace($"\"{field}\": \"\"", $"\"{field}\": \"{value}\""));

    /// <summary>
    /// Makes a text the server's answer and the local CSV file. Without one, the server fails and there is no file.
    /// </summary>
    private void Serve(string? sheet)
    {
        m_Server.Answer = _ => new LoopbackServer.Reply(sheet ?? "", sheet is null ? 500 : 200);
        if (sheet is not null)
            File.WriteAllText(m_Tool.PathOf("moves.csv"), sheet);
    }

    /// <summary>
    /// Sorted by path, because the file system promises no order and two snapshots are compared
    /// item by item.
    /// </summary>
    private List<string> Configuration() =>
        [.. Directory.GetFiles(m_Tool.PathOf("config"), "*", SearchOption.AllDirectories).Order().Select(File.ReadAllText)];

    private int Run(params string[] args) => m_Tool.Run([.. args, "--settings", m_Tool.PathOf("mine.json")]);
}
