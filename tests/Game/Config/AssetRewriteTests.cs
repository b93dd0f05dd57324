/*
 * Loads the JSON assets under assets/config as their own types and checks that writing them again
 * gives the same text. One table maps an asset's name to its loader; its keys feed the theory, and
 * a separate fact compares them with the files on disk, so a new asset cannot go untested. Assets
 * listed as hand-written skip the layout comparison but still go through the comparison of
 * generated and reflected serializers.
 */
using System.Text.Json;
using Kavro.Meta.Achievements;
using Kavro.Meta.Leaderboard;
using Kavro.Meta.LevelRace;
using Kavro.Meta.LuckyWheel;
using Kavro.Puzzle.Skins;
using Kavro.Services.Analytics;
using Kavro.Services.Notifications;
using Kavro.Tests.Data.Json;

namespace Kavro.Tests.Config;

/// <summary>The tools rewrite an asset through the game's own writer, so an unchanged one must come out as it went in.</summary>
public sealed class AssetRewriteTests
{
    // Laid out by hand before the tools wrote them; their first edit gives them the writer's layout, as it always did.
    private static readonly HashSet<string> s_HandWritten =
    [
        "AdjustAnalyticEventConfig", "LuckyWheelConfig", "ServicesConfig", LevelFiles.LockTutorial, LevelFiles.Tutorial(3),
        LevelFiles.Tutorial(4), LevelFiles.Tutorial(5),
    ];

    /// <summary>
    /// The key is the asset's path under assets/config, without its extension and with forward
    /// slashes. The values are method groups, so nothing is loaded until a test calls one. A key
    /// given twice here would not throw: the later loader would replace the earlier.
    /// </summary>
    private static readonly Dictionary<string, Func<string, object>> s_Loaders = new()
    {
        ["AchievementData"] = ConfigAssets.Load<AchievementData>,
        ["AdjustAnalyticEventConfig"] = ConfigAssets.Load<AdjustAnalyticEventConfig>,
        ["BaseGameConfig"] = ConfigAssets.Load<BaseGameConfig>,
        ["DifficultyConfigV0"] = ConfigAssets.Load<DifficultyConfig>,
        ["DifficultyConfigV1"] = ConfigAssets.Load<DifficultyConfig>,
        ["DifficultyConfigV2"] = ConfigAssets.Load<DifficultyConfig>,
        ["DifficultyConfigV3"] = ConfigAssets.Load<DifficultyConfig>,
        ["DifficultyConfigV4"] = ConfigAssets.Load<DifficultyConfig>,
        ["DifficultyConfigV5"] = ConfigAssets.Load<DifficultyConfig>,
        ["DifficultyConfigV6"] = ConfigAssets.Load<DifficultyConfig>,
        ["FakeLeaderboardDataConfig"] = ConfigAssets.Load<FakeLeaderboardDataConfig>,
        ["InterDelayConfigV1"] = ConfigAssets.Load<InterDelayConfig>,
        ["InterDelayConfigV2"] = ConfigAssets.Load<InterDelayConfig>,
        ["InterDelayConfigV3"] = ConfigAssets.Load<InterDelayConfig>,
        ["LevelRaceConfig"] = ConfigAssets.Load<LevelRaceConfig>,
        ["LuckyWheelConfig"] = ConfigAssets.Load<LuckyWheelConfig>,
        ["NotificationData"] = ConfigAssets.Load<NotificationData>,
        ["PrebuildData"] = ConfigAssets.Load<List<string>>,
        ["ServicesConfig"] = ConfigAssets.Load<ServicesConfig>,
        ["StartIOConfig"] = ConfigAssets.Load<StartIOConfig>,
        ["ThemeData"] = ConfigAssets.Load<ThemeData>,
        ["settings"] = ConfigAssets.Load<Settings>,
        [LevelFiles.Bombs] = ConfigAssets.Load<LevelDesignMoveBomb>,
        [LevelFiles.ChallengeBoards] = ConfigAssets.Load<TorvikLevelConfig>,
        [LevelFiles.Challenges] = ConfigAssets.Load<ChallengeModeConfig>,
        [LevelFiles.DailyChallenge] = ConfigAssets.Load<DailyChallengeConfig>,
        [LevelFiles.EightAndSixBalls] = ConfigAssets.Load<Level86BallsConfig>,
        [LevelFiles.EightBalls] = ConfigAssets.Load<Level8BallConfig>,
        [LevelFiles.LockPositions] = ConfigAssets.Load<LockModeLevelData>,
        [LevelFiles.Locks] = ConfigAssets.Load<LockModeData>,
        [LevelFiles.MoveCounts] = ConfigAssets.Load<MoveCountEntity>,
        [LevelFiles.Samples] = ConfigAssets.Load<LevelList>,
        [LevelFiles.LockTutorial] = ConfigAssets.Load<LevelList>,
        [LevelFiles.Tutorial(3)] = ConfigAssets.Load<LevelList>,
        [LevelFiles.Tutorial(4)] = ConfigAssets.Load<LevelList>,
        [LevelFiles.Tutorial(5)] = ConfigAssets.Load<LevelList>,
    };

    /// <summary>
    /// Gives one test case for each key, so a failure names its asset and a new entry above is
    /// covered at once.
    /// </summary>
    public static TheoryData<string> Assets() => [.. s_Loaders.Keys];

    [Fact]
    public void EveryCheckedInAssetHasItsTypeHere()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "assets/config");
        // Turns each file into the form of the table's keys. The backslashes are replaced because
        // Windows puts them in relative paths, and an asset in a subfolder would then match no
        // key.
        var files = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'));

        // Fails both for a file without a loader and for a loader without a file. Both sides are
        // sorted because neither the file system nor the dictionary promises an order.
        Assert.Equal(files.Order(StringComparer.Ordinal), s_Loaders.Keys.Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Assets))]
    public void AnUnchangedAssetIsWrittenBackByteForByte(string name)
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets/config", name + ".json"));
        var asset = s_Loaders[name](name);

        // The serializers that the build generated write what reflection wrote before them, hand-written files included.
        var (generated, reflected) = GeneratedTypesTests.Pair("config");
        // The asset is held as object, so the serializer goes by its runtime type, and both calls
        // write the members of the actual config class.
        Assert.Equal(JsonSerializer.Serialize(asset, reflected), JsonSerializer.Serialize(asset, generated));
        if (!s_HandWritten.Contains(name))
            Assert.Equal(text, ConfigAssets.ToJson(asset));
    }
}
