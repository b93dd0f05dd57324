/*
 * Plays several computers against one shared cloud folder and checks who wins when their progress
 * differs. Computer builds a player with progress made alone and then restarts with the folder
 * set; that start either mirrors the local save or opens the choice between local and cloud.
 * Stored reads the variables straight from the JSON file, so a test sees what was really written.
 * Where two saves are needed, one computer writes the file and is disposed before the other
 * starts; the policy test instead runs two FolderCloudSave objects at the same time.
 */
using System.Text.Json.Nodes;
using Kavro.Meta.Prompts;
using Kavro.Platform.Devices;
using Kavro.Platform.Outside.Saves;
using Kavro.Platform.Storage;
using Kavro.Puzzle.Skins;

namespace Kavro.Tests.Services.CloudSave;

public sealed class CloudSaveTests : IDisposable
{
    private readonly TemporaryFolder m_Cloud = new();

    private string CloudFile => Path.Combine(m_Cloud.Location, FolderCloudSave.FileName);

    public void Dispose() => m_Cloud.Dispose();

    [Fact]
    public void TheComputerThatIsAheadIsMirroredWithoutAQuestion()
    {
        // The variable counts levels from zero: 10 here is level 11 to the player, behind the
        // local 13.
        File.WriteAllText(CloudFile, """{ "Variables": { "level": 10 } }""");
        using var game = Computer(level: 13, gold: 5_000_000_000, themes: 14);

        Assert.False(Choice(game).Object.IsActive);
        // Level 13 is stored as 12, and five billion gold is capped at the largest int. The 14
        // themes are spread over numbered keys, of which the last stays an empty list.
        Assert.Equal(["12", $"{int.MaxValue}", "[7]", "[10,11,12,100,101,102]", "[109,110]", "[]"],
            Stored("level", "gold", "unlockedBall", "unlockedTheme", "unlockedTheme3", "unlockedTheme4"));
        // The leaderboard takes the level as the player sees it, one above the stored variable.
        Assert.Equal(13, (int)JsonNode.Parse(File.ReadAllText(CloudFile))!["Scores"]!["LevelLeaderboard"]!);

        game.Player.unlockedBall.Add(2);
        // Without a parameter the event leaves the file as it was; the true passed further down is
        // what makes the new ball reach it.
        EventController.RaiseEvent(EventList.CloudSave.SAVE_ADDITIONAL_DATA);
        Assert.Equal(["[7]"], Stored("unlockedBall"));
        EventController.RaiseEvent(EventList.CloudSave.SAVE_ADDITIONAL_DATA, new EventParam(this, true));
        Assert.Equal(["[7,2]"], Stored("unlockedBall"));

        game.OpenPanel().UseEntry("DELETE ALL CLOUD DATA!!!");
        Assert.Equal(["0", "0", ""], Stored("level", "gold", "unlockedBall"));
        // Deleting the cloud data resets the local player as well.
        Assert.Equal(0, game.Player.unlockLevel);
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.French)]
    [InlineData(SystemLanguage.German)]
    [InlineData(SystemLanguage.Korean)]
    public void TheComputerThatIsBehindCanTakeTheCloudSave(SystemLanguage language)
    {
        // Disposed first, so that the cloud holds a finished save before the second computer
        // starts.
        Computer(level: 13, gold: 900, themes: 14).Dispose();
        using var game = Computer(level: 11, gold: 40, language: language);
        game.Picture($"cloud-choice-{language}");
        var (local, cloud) = (Choice(game).textContentLocal, Choice(game).textContentCloud);
        // The \D around each number keeps it from matching inside a longer one, such as 3 within
        // 13.
        Assert.Matches(@"\D11\n.*\D40<.*\n\D*3\D", local.Text);
        Assert.Matches(@"\D13\n.*\D900<.*\n\D*16\D", cloud.Text);

        // Side by side, the two read line against line.
        Assert.Equal((local.FittedSize, local.TextRect.Height), (cloud.FittedSize, cloud.TextRect.Height));

        game.ClickWhenReady(Choice(game).buttonChooseCloud);
        game.Restart();

        // The choice was saved: after the restart the two sides agree and no question is asked.
        Assert.False(Choice(game).Object.IsActive);
        Assert.Equal((13, 900L, 14), (game.Player.LevelName, game.Player.money, game.Player.unlockedTheme.Count));
    }

    [Fact]
    public void ANewInstallLeavesItsTutorialForTheCloudSaveAndMirrorsTheNextWin()
    {
        Computer(level: 13, gold: 900).Dispose();
        using var game = Computer(level: 1, gold: 0);
        game.ClickWhenReady(Choice(game).buttonChooseCloud);
        game.LeaveHome().WinBoard();

        // The cloud's level 13 was taken, so this win leads to 14, stored as 13. From the new
        // install's own level 1 it would be stored as 1.
        Assert.Equal(["13"], Stored("level"));
    }

    [Fact]
    public void KeepingTheLocalSaveOverwritesTheCloudButOnlyOnceConfirmed()
    {
        Computer(level: 13, gold: 900, themes: 14).Dispose();
        using var game = Computer(level: 11, gold: 40);
        game.ClickWhenReady(Choice(game).buttonChooseLocal);
        game.ClickWhenReady(game.Popups.PopupConfirm.buttonCancel);
        // Cancelling must leave the cloud protected: a save event raised while the question is
        // still open writes nothing.
        EventController.RaiseEvent(EventList.CloudSave.SAVE_GOLD);
        Assert.Equal(["12", "900"], Stored("level", "gold"));

        game.ClickWhenReady(Choice(game).buttonChooseLocal);
        game.Picture("cloud-confirm");
        game.ClickWhenReady(game.Popups.PopupConfirm.buttonConfirm);
        EventController.RaiseEvent(EventList.CloudSave.SAVE_GOLD);
        // Overwriting replaces the lists too, so themes held only by the cloud are gone.
        Assert.Equal(["10", "40", "[]"], Stored("level", "gold", "unlockedTheme2"));

        game.Restart();
        Assert.False(Choice(game).Object.IsActive);
    }

    [Fact]
    public void StartsWithACloudFolderEchoTheMirrorAsInformationAndWarnOfNothing()
    {
        using var game = Computer(level: 3, gold: 10);
        game.Restart();
        game.Restart();

        Assert.Empty(game.Logged.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message));
        // Computer restarts once with the folder set, and the two restarts here make three loads.
        Assert.Equal(3, game.Logged.Count(entry => entry is { Level: LogLevel.Info, Message: "Load Data:" }));
        Assert.Contains(game.Logged, entry => entry is { Level: LogLevel.Info, Message: "Unlocked Ball: [7]" });
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("[7,", 1)]
    [InlineData("null", 1)]
    public void SkinsThatTheCloudLacksOrCannotReadLeaveTheLocalOnes(string balls, int lines)
    {
        Computer(level: 13, gold: 900, themes: 14).Dispose();
        var mirror = JsonNode.Parse(File.ReadAllText(CloudFile))!;
        // The cases are an absent list, which passes silently, and a broken one or a JSON null,
        // which each cost one warning.
        mirror["Variables"]!["unlockedBall"] = balls;
        // An unknown section, there to show that later writes carry it along.
        mirror["Wardrobe"] = new JsonObject { ["hats"] = new JsonArray(3) };
        File.WriteAllText(CloudFile, mirror.ToJsonString());

        using var game = Computer(level: 11, gold: 40);
        var warnings = game.Logged.Where(entry => entry.Level >= LogLevel.Warning).ToList();
        Assert.Equal(lines, warnings.Count(entry => entry.Message.Contains("skins")));
        Assert.All(warnings, entry => Assert.DoesNotContain('\n', entry.Message));
        Assert.DoesNotContain("Items", Choice(game).textContentCloud.Text);

        var themes = game.Player.unlockedTheme.Count;
        game.ClickWhenReady(Choice(game).buttonChooseCloud);
        // Level and gold are taken, but the cloud's 14 themes are not, although their own lists
        // are readable: one bad list leaves all the skins local.
        Assert.Equal((13, 900L, themes), (game.Player.LevelName, game.Player.money, game.Player.unlockedTheme.Count));

        // What this version does not know outlives its writes.
        game.Player.money += 5;
        EventController.RaiseEvent(EventList.CloudSave.SAVE_GOLD);
        Assert.Equal(["905"], Stored("gold"));
        Assert.Equal(3, (int)JsonNode.Parse(File.ReadAllText(CloudFile))!["Wardrobe"]!["hats"]![0]!);
    }

    [Theory]
    [InlineData("{ \"Variables\": { \"level\": 5")]
    [InlineData("""{ "Variables": { "level": "many" } }""")]
    [InlineData("""{ "Variables": null }""")]
    public void ACloudThatCannotBeReadIsNotWrittenOver(string damaged)
    {
        File.WriteAllText(CloudFile, damaged);
        using var game = Computer(level: 11, gold: 40);
        // A save event would normally write level 11; the damaged text must stay exactly as it
        // was, so that nothing recoverable is lost.
        EventController.RaiseEvent(EventList.CloudSave.SAVE_LEVEL);

        Assert.Equal(damaged, File.ReadAllText(CloudFile));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("damaged"));
    }

    [Fact]
    public void ACloudSaveThatTheGameCannotRunWithIsRefused()
    {
        // Two billion still fits an int, so the file reads without error and the refusal comes
        // only when the save is chosen.
        File.WriteAllText(CloudFile, """{ "Variables": { "level": 2000000000 } }""");
        using var game = Computer(level: 11, gold: 40);
        game.ExpectError("refused", () => game.ClickWhenReady(Choice(game).buttonChooseCloud));

        // The choice stays open behind the alert, so the player can still keep the local save.
        Assert.True(game.Popups.PopupAlert.Object.IsActive && Choice(game).Object.IsActive);
        Assert.Equal(11, game.Player.LevelName);
    }

    [Theory]
    [InlineData(ConflictPolicy.Latest, 13)]
    [InlineData(ConflictPolicy.Highest, 50)]
    [InlineData(ConflictPolicy.Lowest, 13)]
    [InlineData(ConflictPolicy.Currency, 53)]
    public void TwoRunningComputersSettleByTheVariablesPolicy(ConflictPolicy policy, int expected)
    {
        File.WriteAllText(CloudFile, """{ "Variables": { "x": 10 } }""");
        using var game = TestGame.Empty();
        // Both connect before either writes, so each starts from 10 and does not know of the
        // other's change.
        var (first, second) = (Connect(), Connect());

        // Currency adds each computer's changes: 10 + 40 + 2 + 1 = 53. Highest keeps the 50
        // against 12 and 13. Lowest ends at 13 and not 12, because the second computer may raise
        // the value it wrote itself.
        foreach (var (cloud, value) in new[] { (first, 50), (second, 12), (second, 13) })
        {
            cloud["x"] = value;
            cloud.Save();
        }

        Assert.Equal([$"{expected}"], Stored("x"));

        FolderCloudSave Connect()
        {
            var cloud = new FolderCloudSave(new DataFolder(m_Cloud.Location));
            cloud.Define(new CloudVariable("x", policy, 0));
            cloud.Initialize(true, true, true);
            // Gives the load its frames before a value is set.
            game.Step(2);
            return cloud;
        }
    }

    private static PopupChooseSaveGame Choice(TestGame game) => game.Popups.PopupChooseSaveGame;

    /// <summary>A player who got this far alone, and now starts with the shared folder for the first time.</summary>
    private TestGame Computer(int level, long gold, int themes = 0, SystemLanguage language = SystemLanguage.English)
    {
        // The first launch has no cloud folder; the override takes effect at the restart, so the
        // progress exists before the two saves meet.
        var game = new TestGame { Language = language }.StartAt(level, gold);
        // Zero keeps the themes a new player starts with. Otherwise the list is replaced by the
        // given number of themes in enum order, leaving out the first.
        if (themes > 0)
            game.Player.unlockedTheme = [.. Enum.GetValues<ThemeType>().Skip(1).Take(themes)];
        game.OverrideSettings(new { CloudSaveFolder = m_Cloud.Location });
        game.Restart();
        return game;
    }

    /// <summary>
    /// Lists are stored as text such as "[7]", numbers as numbers; both come back as strings. A key
    /// missing from the file throws.
    /// </summary>
    private string[] Stored(params string[] keys)
    {
        var variables = JsonNode.Parse(File.ReadAllText(CloudFile))!["Variables"]!;
        return [.. keys.Select(key => variables[key]!.ToString())];
    }
}
