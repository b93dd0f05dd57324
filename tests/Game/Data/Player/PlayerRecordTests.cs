/*
 * Pins the JSON text of the player record and what AfterInit repairs in it. Most tests go through
 * Load, which parses a text and runs AfterInit, and then compare the fields or the text written
 * from the record. The repair also reaches the Game switches held in Pool, so the tests depend on
 * the game that the fixture sets up. The last test goes through the preference store instead and
 * damages a full save at random to show that loading, repairing and saving it again throws
 * nothing.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kavro.Data.Json;
using Kavro.Data.Stores;
using Kavro.Platform.Devices;
using Kavro.Puzzle.Skins;

namespace Kavro.Tests.Data.Player;

/// <summary>The save format, and the repair of what older saves lack.</summary>
public sealed class PlayerRecordTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each InlineData case, so no case
    /// sees the game or the culture of another.
    /// </summary>
    private readonly TestGame m_Game = TestGame.Empty();
    private readonly ForeignCulture m_Culture = new();
    private readonly JsonModule m_Json = new();

    public void Dispose()
    {
        m_Culture.Dispose();
        m_Game.Dispose();
    }

    [Fact]
    public void ANewPlayerIsSavedInExactlyThisForm()
    {
        const string expected = """
            {"version":0,"highScore":0,"money":0,"level":0,"unlockLevel":0,"levelFirstTime":0,"isCompleteNewLevel":false,
            "currentDifficulty":1,"dictionaryDifficultyLevelData":{"Easy":{"level":1,"levelFirstTime":0,"unlockLevel":0},
            "Normal":{"level":1,"levelFirstTime":0,"unlockLevel":0},"Hard":{"level":1,"levelFirstTime":0,"unlockLevel":0},
            "Insane":{"level":1,"levelFirstTime":0,"unlockLevel":0}},"levelSavedHint":0,"hintSavedLevelData":null,
            "language":null,"currentYear":-1,"monthChallenge":{},"progressGiftLevel":1,"progressGiftPoint":0,
            "dicVersionUpdate":{},"curDayTick":0,"undoCount":-1,"currentLevelAddOneTube":false,
            "currentLevelRemoveOneTypeBall":false,"numberInterShow":0,"currentInterShowDate":"0001-01-01T00:00:00",
            "lastTimeCheckDailyPuzzle":"0001-01-01T00:00:00","haveAlreadyRate":false,"levelShowRate":[],"currentBallType":7,
            "currentTubeType":0,"currentThemeType":11,"unlockedBall":[7],"unlockedTube":[0],"unlockedTheme":[11],
            "dictionaryStarRating":{},"giftProgressValue":0,"lvlPlayedCount":0,"isHapticFeedback":false,"isSoundOn":false,
            "isSetSoundDefault":false,"isSetHapticDefault":false,"dictionaryLevelStuck":{},"maxLevelChecked":0,
            "isShowDailyPuzzle":false,"listDailyPuzzleClear":[],"isUsedFreeAddTube":false,"watchAdRevealBallCount":0,
            "minorTubeLevel":0,"isFirstTimeOpenMinor":false,"minorTubeFree":-1,"isInBonusLevel":false,"playBonusLevelTimes":0,
            "numberTimesPlayLuckyWheel":0,"idBestRewardLuckyWheel":0,"idTubeWheel":-1,"listTubeWasRandom":null,
            "isRemoteForTester":false,"haveMore5Tube":false,"numRAaddTubeUsed":0,"totalCoinInGift":0,"totalAddTubeEarned":0,
            "totalCoinEarned":0,"lastTimeStartLevelRace":"0001-01-01T00:00:00","isInLevelRace":false,"isLevelRaceFirstTime":true,
            "hasShowLevelRaceStartFirstTime":false,"listBotDatas":[],"currentLevelRaceLevelFinished":0,"currentLevelRacePrize":0,
            "currentLevelRaceRank":0,"hasLevelRaceFinishedToday":false,"shouldLevelRaceFinishedShowResult":false,
            "hasLevelRaceFinishedShowResult":false,"hasShowLevelRaceStartEndgameToday":false,"hasShowLevelRacePopupToday":false,
            "listChallengeModeLevelsUnlocked":[],"listChallengeModeLevelsPaid":[],"listChallengeModeLevelsCanBeUnlocked":[],
            "isInitAchievement":false,"listAchievement":[],"isWinLevelStuckPoint":false,"isFirstTimeUpdateStuckPoint":false,
            "levelWhenUpdateStuckPoint":0,"levelStuckPoint":{"dataLevel":31,"levelIndex":4,"isDefault":0},"LevelName":1,
            "levelUser":1,"IsHaveDifficulty":false,"isNewlevel":false,"IsCompletedNewestLevel":true,"CurrentDifficultyLevel":0,
            "CurrentDifficultyUnlockLevel":1,"CurrentDifficultyLevelFirstTime":0,"DefaultDifficultyLevelData":{"level":1,
            "levelFirstTime":0,"unlockLevel":1},"CurrentDifficultyLevelData":{"level":1,"levelFirstTime":0,"unlockLevel":1}}
            """;

        // The line breaks in the literal are there for reading only. Once they are gone the
        // comparison is character by character, so the order of the members, the lack of spaces
        // and the computed members at the end, from LevelName on, are part of the format too.
        Assert.Equal(expected.ReplaceLineEndings(""), m_Json.ToJson(Load("{}")));
    }

    [Fact]
    public void ValuesKeepTheirFormThroughASaveAndALoad()
    {
        // A member that the record does not know must not stop the load. An unlockLevel of 1 with
        // no stars makes the repair give level 1 three stars, which is the {"1":3} looked for
        // below.
        var player = Load("""{"unlockLevel":1,"somethingNewer":[1]}""");
        player.language = SystemLanguage.Korean;
        player.giftProgressValue = 0.35f;
        player.dicVersionUpdate["é"] = "<a+b>";
        player.currentInterShowDate = new DateTime(2026, 3, 11, 0, 0, 0, DateTimeKind.Local);
        player.lastTimeCheckDailyPuzzle = new DateTime(2026, 3, 11, 8, 9, 10, 120, DateTimeKind.Utc);
        var text = m_Json.ToJson(player);

        Assert.Contains("\"language\":23,", text);
        Assert.Contains("\"dicVersionUpdate\":{\"é\":\"<a+b>\"}", text);
        Assert.Contains("\"dictionaryStarRating\":{\"1\":3},\"giftProgressValue\":0.35,", text);
        Assert.Contains("\"lastTimeCheckDailyPuzzle\":\"2026-03-11T08:09:10.12Z\"", text);
        // A local time is written with the offset of the machine's zone, so only a pattern can
        // match it, while the UTC time above ends in Z and its 120 milliseconds shrink to .12.
        Assert.Matches(@"""currentInterShowDate"":""2026-03-11T00:00:00[+-]\d\d:\d\d""", text);
        // Loading runs the repair a second time, so equal texts also show that it leaves a
        // repaired record alone.
        Assert.Equal(text, m_Json.ToJson(Load(text)));
    }

    [Fact]
    public void AnEmptyTextIsNoRecordAndNonsenseIsAnError()
    {
        Assert.Null(m_Json.FromJson<PlayerSecret>(""));
        Assert.ThrowsAny<JsonException>(() => m_Json.FromJson<PlayerSecret>("""{"level":"high"}"""));
        // LevelName follows from the level. JsonModule writes it into the save, as the form of a
        // new player shows, but EngineJsonModule must leave it out.
        Assert.DoesNotContain("LevelName", new EngineJsonModule().ToJson(new PlayerSecret()));
    }

    /// <summary>
    /// The expected numbers place the first level of Easy, Normal, Hard and Insane at 0, 9, 29 and
    /// 99, and unlockLevel counts from 1. Insane at 5 thus gives 99 + 4 = 103, and Hard at 2 gives
    /// 29 + 1 = 30. A difficulty still at 1 counts for nothing, or the second case would give 99. A
    /// level already above the result stays, as 6 does against 2.
    /// </summary>
    [Theory]
    [InlineData("""{"Normal":{"unlockLevel":9},"Insane":{"unlockLevel":5}}""", 40, 103)]
    [InlineData("""{"Hard":{"unlockLevel":2},"Insane":{"unlockLevel":1}}""", 0, 30)]
    [InlineData("""{"Normal":{"unlockLevel":2}}""", 0, 10)]
    [InlineData("""{"Easy":{"unlockLevel":3}}""", 1, 2)]
    [InlineData("""{"Easy":{"unlockLevel":3}}""", 6, 6)]
    public void ProgressInTheDifficultiesIsFoldedIntoTheLevelOnce(string difficulties, int level, int folded)
    {
        var player = Load($$"""{"level":{{level}},"unlockLevel":{{level}},"dictionaryDifficultyLevelData":{{difficulties}}}""");
        Assert.Equal((folded, folded, folded > level), (player.level, player.unlockLevel, player.isCompleteNewLevel));

        // isCompleteNewLevel is saved as true when the fold raised the level. The second load
        // raises nothing and has to clear it.
        player = Load(m_Json.ToJson(player));
        Assert.Equal((folded, folded, false), (player.level, player.unlockLevel, player.isCompleteNewLevel));
    }

    /// <summary>
    /// In the last case Hard at 900 folds to only 29 + 899 = 928, so real progress of 4999 and 5000
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData("""{"level":2147483647,"unlockLevel":2147483647}""", 100_000, 100_000)]
    [InlineData("""{"level":-5,"unlockLevel":2147483646}""", 100_000, 100_000)]
    [InlineData("""{"level":3,"unlockLevel":-2147483648}""", 3, 0)]
    [InlineData("""{"level":7,"dictionaryDifficultyLevelData":{"Insane":{"unlockLevel":2147483647}}}""", 100_000, 100_000)]
    [InlineData("""{"level":4999,"unlockLevel":5000,"dictionaryDifficultyLevelData":{"Hard":{"unlockLevel":900}}}""", 4999, 5000)]
    public void ALevelBeyondAnyThatCanBePlayedIsBoundedSoNothingOverflows(string save, int level, int unlockLevel)
    {
        var player = Load(save);
        Assert.Equal((level, unlockLevel), (player.level, player.unlockLevel));
        // Both values are one more than the stored number. From 2147483647 that sum would wrap
        // round to a negative number; from the bound it is 100,001.
        Assert.Equal((level + 1, unlockLevel + 1), (player.LevelName, player.DefaultDifficultyLevelData.unlockLevel));
    }

    // What damage does to every number is the business of the fuzz test of loading; here real progress must pass untouched.
    [Theory]
    [InlineData("money", 123456789012)]
    [InlineData("progressGiftLevel", 57)]
    [InlineData("progressGiftPoint", 3)]
    [InlineData("undoCount", -1)]
    [InlineData("minorTubeFree", 4)]
    public void RealProgressPassesTheRepairUnchanged(string field, long stored)
    {
        // The field is named in the JSON and read back from the JSON, so one test covers members
        // of different types. The money is more than an int can hold, and an undoCount of -1 is
        // what a new player has, so the repair may not raise it to 0.
        var player = Load($$"""{"{{field}}":{{stored.ToString(CultureInfo.InvariantCulture)}}}""");
        Assert.Equal(stored, JsonNode.Parse(m_Json.ToJson(player))![field]!.GetValue<long>());
    }

    [Fact]
    public void CountsInsideTheRecordsAreBoundedToo()
    {
        // Each value lies outside its range on a known side: stars are held to 0 to 3, the state
        // of a day to 0 to 2, and the other counts to 0 to 100,000 where both ends are tried.
        // Values already in range, such as the 2 stars of level 2, must come through.
        var player = Load("""
            {"unlockLevel":2,"dictionaryStarRating":{"1":-4,"2":2,"7":9},"giftProgressValue":-0.5,
             "monthChallenge":{"3":{"dayChallenge":{"1":-1,"2":2,"3":7}}},"listAchievement":[{"type":4,"progress":-20}],
             "listBotDatas":[{"botLevelDatas":[{"countLevelRange":-2,"countMinutesPerLevel":2147483647}]}],
             "levelStuckPoint":{"dataLevel":-31,"levelIndex":2147483647,"isDefault":0}}
            """);

        Assert.Equal(new Dictionary<int, int> { [1] = 0, [2] = 2, [7] = 3 }, player.dictionaryStarRating);
        Assert.Equal(0, player.giftProgressValue);
        Assert.Equal(new Dictionary<int, int> { [1] = 0, [2] = 2, [3] = 2 }, player.monthChallenge[3].dayChallenge);
        Assert.Equal(0, player.listAchievement[0].progress);
        var stretch = player.listBotDatas[0].botLevelDatas[0];
        Assert.Equal((0, 100_000), (stretch.countLevelRange, stretch.countMinutesPerLevel));
        Assert.Equal((0, 100_000), (player.levelStuckPoint.dataLevel, player.levelStuckPoint.levelIndex));
    }

    [Fact]
    public void TheRepairFillsGapsAndLeavesTheRest()
    {
        var player = Load("""
            {"unlockLevel":3,"dictionaryStarRating":{"2":1,"9":2},"unlockedTheme":[10],"unlockedBall":[3],"currentBallType":3,
             "levelStuckPoint":{"isDefault":1},"listAchievement":null}
            """);

        // Levels 1 and 3 are unlocked but have no stars, so they get three. Level 2 keeps its
        // single star, and the entry for level 9 stays although it lies beyond unlockLevel.
        Assert.Equal(new Dictionary<int, int> { [1] = 3, [2] = 1, [3] = 3, [9] = 2 }, player.dictionaryStarRating);
        Assert.Equal((3, ThemeType.NightV1), (player.currentBallType, player.currentThemeType));
        // The theme in use fell back to its default because the save names none, yet the list of
        // unlocked themes is not extended with it.
        Assert.Equal([ThemeType.Day], player.unlockedTheme);
        Assert.Empty(player.listAchievement);
        // A saved point with isDefault 1 makes the repair turn the switch on in the shared Game,
        // not in the record.
        Assert.True(Pool.Get<Game>().isHaveLevelStuckPoint);
    }

    [Fact]
    public void NoMutationOfASaveCrashesTheLoad()
    {
        string[] oddities =
            ["null", "-1", "2147483647", "-2147483648", "1e99", "\"text\"", "true", "[]", "[null]", "{}", """{"1":null}"""];
        // The nested records are given one empty entry each, so that their members are written out
        // and can be damaged as well.
        var saved = Load("""
            {"level":4,"unlockLevel":5,"hintSavedLevelData":{},"listBotDatas":[{}],"monthChallenge":{"1":{}},
             "listAchievement":[{"listClaimData":[{}]}]}
            """);
        var text = m_Json.ToJson(saved);
        var store = new PrefsDataModule(m_Json);
        // The fixed seed makes a failing round come back in the next run.
        var random = new Random(20);

        for (var round = 0; round < 600; round++)
        {
            Machine.Prefs.DeleteAll();
            store.SetString("player", round % 3 == 0 ? WithATypo() : WithAnOddValue());
            // A typo can leave text that is no JSON at all. The store must still hand back a
            // record here, since AfterInit is called on it at once.
            var player = store.GetObject("player", new PlayerSecret());
            player.AfterInit();

            // Saving writes the computed difficulty members too, and with this switch on they are
            // worked out from the damaged difficulty records.
            Pool.Get<Game>().isHaveDifficulty = true;
            store.SetObject("player", player);
            Assert.False(player.GetAchievementData(AchievementType.CompleteLevel)?.IsClaimed(7) ?? false);
            // The repair and the line above change the switches, so the next round needs a fresh
            // Game.
            Pool.Set(new Game());
        }

        string WithATypo()
        {
            // One character is replaced and the length stays the same. The upper bound of Next is
            // exclusive, so the drawn characters run from the space to the one before the tilde.
            var at = random.Next(text.Length);
            return text[..at] + (char)random.Next(' ', '~') + text[(at + 1)..];
        }

        string WithAnOddValue()
        {
            var record = JsonNode.Parse(text)!;
            var nodes = Below(record).ToList();
            nodes[random.Next(nodes.Count)].ReplaceWith(JsonNode.Parse(oddities[random.Next(oddities.Length)]));
            return record.ToJsonString();
        }
    }

    /// <summary>
    /// Lists every value below a node, each parent before its own children. The node itself is left
    /// out, as the root has no parent in which it could be replaced. JSON nulls have no node and
    /// are dropped by OfType, so a member that is null is not picked for replacement.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node)
    {
        var children = node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [];
        return children.OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
    }

    /// <summary>
    /// Expects a text that is not empty, because FromJson gives null for an empty one and AfterInit
    /// would then fail.
    /// </summary>
    private PlayerSecret Load(string text)
    {
        var player = m_Json.FromJson<PlayerSecret>(text)!;
        player.AfterInit();
        return player;
    }
}
