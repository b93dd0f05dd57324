/*
 * Feeds the game remote values through the local cloud's file and checks what is applied, kept and
 * logged. A value travels from that file to the remote module, then to a copy in the normal store
 * under "Remote" plus the key, and for the stuck point on to the player's record. Tests therefore
 * write the file before Launch or Restart and inspect all of these places afterwards. Those that
 * judge warnings note the log count just before the restart, so that RemoteWarnings sees only what
 * the restart added.
 */
using System.Text.Json;
using Kavro.Platform.Outside;
using Kavro.Platform.Outside.Cloud;
using Kavro.Services.Remote;

namespace Kavro.Tests.Services.Remote;

public sealed class RemoteValueTests
{
    private const string StuckKey = RemoteController.StuckPointKey;
    private const string Good = """{"QVX_Stuck_Point": {"dataLevel": 40, "levelIndex": 6, "isDefault": 1}}""";
    /// <summary>
    /// Well-formed JSON whose level, 2147483647, fits an int but lies far above the limit of
    /// 100000, so only a range check can refuse it.
    /// </summary>
    private const string Wrapped = """{"dataLevel": 2147483647, "levelIndex": 1, "isDefault": 1}""";

    /// <summary>
    /// Pairs a whole file with a fragment of the warning it must cause; null means that no warning
    /// is expected, as for a null or blank value. The third row serializes Wrapped again, so the
    /// object arrives as quoted text and must meet the same range check. The last row is 2 &lt;&lt;
    /// 20, or 2,097,152, spaces: twice the size limit.
    /// </summary>
    public static TheoryData<string, string?> BadFiles => new()
    {
        { """{"QVX_Stuck_Point": "{oops"}""", "QVX_Stuck_Point is ignored: it cannot be read" },
        { """{"QVX_Stuck_Point": {"dataLevel": 0, "levelIndex": 3}}""", "must be from 1 to 100000" },
        { "{\"QVX_Stuck_Point\": " + JsonSerializer.Serialize(Wrapped, TestJson.Plain) + "}", "must be from 1 to 100000" },
        { """{"QVX_Stuck_Point": {"dataLevel": 5, "levelIndex": 3, "isDefault": 2}}""", "isDefault must be 0 or 1" },
        { """{"QVX_Stuck_Point": {"dataLevel": 5, "levelIndex": 1e40}}""", "it cannot be read" },
        { "{\"QVX_Stuck_Point\": \"" + new string('x', 600_000) + "\"}", "600,000 characters long" },
        { """{"Push_Custom_Event": "maybe"}""", "Push_Custom_Event is ignored: it is neither true nor false" },
        { """{"QVX_Stuck_Point": null}""", null },
        { """{"QVX_Stuck_Point": ""}""", null },
        { "not json", "remote-config.json cannot be read" },
        { new string(' ', 2 << 20), "larger than 1 MB" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadRemoteValueIsIgnoredInOneLineAndNotKept(string file, string? warning)
    {
        using var game = new TestGame();
        Machine.Files.WriteText(LocalCloud.RemoteFileName, Good);
        game.Launch();
        // Taken after a good start, so the comparison below shows whether the bad value replaced
        // the copy.
        var kept = game.Services.DataNormal().GetString("Remote" + StuckKey);

        Machine.Files.WriteText(LocalCloud.RemoteFileName, file);
        var before = game.Logged.Count;
        game.Restart();

        var said = RemoteWarnings(game, before);
        if (warning is null)
            Assert.Empty(said);
        else
            Assert.Single(said, entry => entry is { Level: LogLevel.Warning, StackTrace: "" } && entry.Message.Contains(warning));
        Assert.All(said, entry => Assert.DoesNotContain('\n', entry.Message));
        // The record still holds the good 40 and 6, whether the bad part was one value or the
        // whole file.
        Assert.True(game.Player.levelStuckPoint is { dataLevel: 40, levelIndex: 6 });
        // Compared only where a warning is due; for null and blank values the test leaves open
        // what happens to the copy.
        if (warning is not null)
            Assert.Equal(kept, game.Services.DataNormal().GetString("Remote" + StuckKey));
        Assert.Equal("", game.Services.DataNormal().GetString("RemotePush_Custom_Event"));
        Assert.False(game.Switches.isLoadingRemote);
    }

    [Fact]
    public void APlayerWhoKeptAStuckPointOutOfRangePlaysOn()
    {
        // An earlier version kept this value, copied it into the record, and then failed at every start.
        using var game = new TestGame().StartAt(19);
        game.Services.DataNormal().SetString("Remote" + StuckKey, Wrapped);
        // The record is spoiled as well as the copy, so dropping the copy alone would not be
        // enough to bring up a board.
        game.Player.levelStuckPoint = new LevelStuckPoint { dataLevel = int.MaxValue, levelIndex = 1, isDefault = 1 };
        var before = game.Logged.Count;
        game.Restart();

        Assert.Single(RemoteWarnings(game, before), entry => entry.Message.Contains(StuckKey));
        // The bad copy is blanked at this start, which is why the second restart below has nothing
        // left to warn about.
        Assert.Equal("", game.Services.DataNormal().GetString("Remote" + StuckKey));
        game.LeaveHome();
        Assert.NotEmpty(game.Board.ShownTubes);

        before = game.Logged.Count;
        game.Restart();
        Assert.Empty(RemoteWarnings(game, before));
        game.LeaveHome();
        Assert.NotEmpty(game.Board.ShownTubes);
    }

    [Fact]
    public void EveryRemoteKeyShrugsOffHostileValues()
    {
        // Mixes text that does not parse with objects that do but break a rule. 100001 is one past
        // the highest level, the repeated dataLevel ends on 0, just under the lowest, and the run
        // of nines is one character over MaxLength.
        string[] hostile =
        [
            "junk", "{", "[]", "-1", "1e400", "99999999999999999999", "\u0000\u001b[2J\n\r", Wrapped,
            """{"dataLevel": -2147483648, "levelIndex": 2147483647, "isDefault": -1}""",
            """{"dataLevel": 100001, "levelIndex": 1, "isDefault": 1}""",
            """{"dataLevel": 1, "levelIndex": 100000, "isDefault": 0, "dataLevel": 0}""",
            new string('[', 400) + new string(']', 400), new string('9', RemoteValueRules.MaxLength + 1),
            "{\"dataLevel\": " + new string('7', 100_000) + "}",
        ];
        using var game = new TestGame().StartAt(19);
        var keys = ServicesConfig.Load().GetRemoteConfigs().Select(key => key.keyName).ToList();

        // Each value reaches every key twice: as just fetched, and as a copy that an earlier version kept.
        foreach (var value in hostile)
        {
            // Every key gets the same value, serialized as a JSON string, so the file itself stays
            // readable and only the values are hostile.
            Machine.Files.WriteText(LocalCloud.RemoteFileName, JsonSerializer.Serialize(keys.ToDictionary(key => key, _ => value), TestJson.Plain));
            keys.ForEach(key => game.Services.DataNormal().SetString("Remote" + key, value));
            var before = game.Logged.Count;
            game.Restart();

            Assert.NotEmpty(game.Board.ShownTubes);
            Assert.True(game.Player.levelStuckPoint is { dataLevel: >= 1 and <= Plausible.MaxLevel, levelIndex: >= 1 and <= Plausible.MaxLevel });
            var remote = (FirebaseRemoteConfigModule)game.Services.DataRemote();
            foreach (var key in keys)
            {
                var kept = game.Services.DataNormal().GetString("Remote" + key);
                // Some keys may accept a hostile value, such as plain text, so a kept copy need
                // not be blank; it must only pass the module's own check for that key. The failure
                // message is cut to 80 characters because some values are very long.
                Assert.True(kept == "" || remote.ProblemWith(key, kept) is null, $"{key} kept {kept[..Math.Min(kept.Length, 80)]}");
                // Two lines are allowed because the fetched value and the kept copy can each be
                // refused once.
                Assert.True(RemoteWarnings(game, before).Count(entry => entry.Message.Contains(key)) <= 2, key);
            }

            Assert.All(RemoteWarnings(game, before), entry => Assert.True(entry.StackTrace == "" && !entry.Message.Contains('\n')));
        }
    }

    [Fact]
    public void AStuckPointWrittenWithApostrophesApplies()
    {
        using var game = new TestGame();
        // Strict JSON does not allow apostrophes as quotes, so the text inside this string needs a
        // more lenient reading than the file around it.
        Machine.Files.WriteText(LocalCloud.RemoteFileName, """{"QVX_Stuck_Point": "{'dataLevel': 12, 'levelIndex': 3}"}""");
        game.Launch();
        Assert.True(game.Player.levelStuckPoint is { dataLevel: 12, levelIndex: 3 });
    }

    [Fact]
    public void LocalCopyAppliesAtTheTimeOutWhenTheCloudIsSilent()
    {
        using var game = new TestGame { Configure = _ => OutsideServices.Current.Cloud = new SilentCloud() }.Launch();
        // Sets the value locally, since the silent cloud is there to deliver nothing.
        game.Services.DataRemote().SetObject("QVX_Stuck_Point", new LevelStuckPoint { dataLevel = 8, levelIndex = 2 });
        game.Step();
        // One ordinary step must not apply the value, or the check below would say nothing about
        // the time-out.
        Assert.NotEqual(8, game.Player.levelStuckPoint.dataLevel);

        // A single frame as long as the configured time-out carries the game past the wait.
        game.Step(frameTime: Pool.Get<BaseGameConfig>().remoteConfigTimeout);
        Assert.Equal(8, game.Player.levelStuckPoint.dataLevel);
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 99)]
    public void ValuesComeFromTheFirstSourceThatParses(bool isTest, int lives)
    {
        using var game = new TestGame();
        game.Configure = config =>
        {
            config.isTestRemoteConfig = isTest;
            // The key is asked for as "Lives" but stored in the file as "lives_a"; with the test
            // switch on, testValue 99 wins over the file's 7.
            config.remoteConfigs = [new() { keyName = "Lives", remoteKeyAndroid = "lives_a", testValue = "99" }];
        };
        Machine.Files.WriteText(LocalCloud.RemoteFileName, """{"lives_a": 7, "Speed": "fast", "Push_Custom_Event": "FALSE"}""");
        var remote = game.Launch().Services.DataRemote();
        remote.SetFloat("Speed", 1.5f);

        Assert.Equal(lives, remote.GetInt("Lives"));
        Assert.Equal($"{lives}", game.Services.DataNormal().GetString("RemoteLives"));
        // "fast" serves as a string but is no number, so GetFloat moves on to the local 1.5.
        // GetInt can use neither "fast" nor 1.5 and ends at the caller's 4.
        Assert.Equal(("fast", 1.5f, 4), (remote.GetString("Speed"), remote.GetFloat("Speed"), remote.GetInt("Speed", 4)));
        // The file's "FALSE" turns analytics off despite its capitals, but only when the file is
        // the source; in test mode it has no effect.
        Assert.Equal(!isTest, game.Services.FirebaseAnalyticModule!.IsDisable);
    }

    /// <summary>
    /// Finds remote warnings by their text, ignoring case, so a message without the word "remote"
    /// is not counted.
    /// </summary>
    private static List<LogEntry> RemoteWarnings(TestGame game, int from) =>
        [.. game.Logged.Skip(from).Where(entry => entry.Level >= LogLevel.Warning && entry.Message.Contains("remote", StringComparison.OrdinalIgnoreCase))];
}
