using Kavro.Data.Json;
using Kavro.Data.Stores;
using Kavro.Meta.Leaderboard;
using Kavro.Platform.Devices;
using Kavro.Platform.Outside.Saves;
using Kavro.Platform.Storage;
using Kavro.Services.Analytics;
using Kavro.Services.CloudSave;

namespace Kavro.Tests.Data.Json;

/// <summary>
/// Files that the build before the generated serializers wrote for a player at level 26, with every record filled in: each
/// reads as it did then and goes back in exactly the bytes it came in.
/// </summary>
public sealed class OldFilesTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Empty();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void EachRecordOfTheSaveIsWrittenBackInTheBytesItWasReadFrom()
    {
        File.WriteAllText(Path.Combine(m_Game.DataFolder, PreferenceFile.Name), Old(PreferenceFile.Name));
        Machine.DataFolder = m_Game.DataFolder;
        var store = new SecurePrefsDataModule(new JsonModule());

        var player = Rewritten<PlayerSecret>(store, DataController.PLAYER_DATA_KEY);
        Rewritten<UserVersionData>(store, UserVersionData.KEY);
        Rewritten<ServiceData>(store, ServicesController.SERVICE_DATA_KEY);
        Rewritten<AnalyticSaveData>(store, BaseAnalyticModule.ANALYTIC_DATA_KEY);
        Rewritten<FakeLeaderboardDataSave>(store, FakeLeaderboardController.FAKE_LB_DATA_SAVE);
        // A change undone, so that the file is written even though every value came back the same.
        Machine.Prefs.SetString("written", "again");
        Machine.Prefs.DeleteKey("written");
        Machine.Prefs.Close();

        Assert.Equal((27, 1087L, SystemLanguage.Korean, 0.35f), (player.LevelName, player.money, player.language, player.giftProgressValue));
        Assert.Equal(Old(PreferenceFile.Name), File.ReadAllText(Path.Combine(m_Game.DataFolder, PreferenceFile.Name)));
    }

    [Fact]
    public void TheCloudMirrorReadsTheSameAndIsWrittenBackInTheSameBytes()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf(FolderCloudSave.FileName), Old(FolderCloudSave.FileName));
        var cloud = new FolderCloudSave(new DataFolder(folder.Location));
        foreach (var variable in CloudVariables.All)
            cloud.Define(variable);
        cloud.Initialize(true, true, true);
        m_Game.Step(2);

        // A lower score than the one kept: the file is read and written again, and nothing in it changes.
        cloud.SubmitScore("best", 1);

        Assert.Equal((26, 1087, "[7]"), ((int)cloud["level"], (int)cloud["gold"], (string)cloud["unlockedBall"]));
        Assert.Equal(Old(FolderCloudSave.FileName), File.ReadAllText(folder.PathOf(FolderCloudSave.FileName)));
    }

    [Fact]
    public void ThePlayersSettingsFileReadsAsItDid()
    {
        File.WriteAllText(Path.Combine(m_Game.DataFolder, "settings.json"), Old("settings.json"));

        var expected = ConfigAssets.Load<Settings>("settings") with
        {
            SupportEmail = "help@example.com",
            CloudSaveFolder = "Shared/Kavro",
            GameServerHost = "https://example.com/kavro",
            PasteUserKey = "é<a+b>\"q\"",
        };
        Assert.Equal(expected, Settings.Load());
    }

    private static T Rewritten<T>(IDataService store, string key) where T : class
    {
        var stored = store.GetString(key);
        var record = new JsonModule().FromJson<T>(stored)!;
        store.SetObject(key, record);
        Assert.Equal(stored, store.GetString(key));
        return record;
    }

    private static string Old(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "OldFiles", name));
}
