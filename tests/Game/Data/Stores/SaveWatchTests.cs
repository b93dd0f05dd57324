using Kavro.Data.Stores;
using Kavro.Platform.Devices;
using Kavro.Platform.Storage;
using Kavro.Services.Consent;

namespace Kavro.Tests.Data.Stores;

public sealed class SaveWatchTests : IDisposable
{
    private readonly TemporaryFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public void AFolderThatTakesNoSaveIsShownOnceAndPlayGoesOn()
    {
        // prefs.json still fits under the system's limit on a path, and so does reading it; its temporary file does not.
        var folder = FolderOfLength(4082);
        using var game = new TestGame { DataFolder = folder }.Launch();
        var notice = game.Services.notice;
        game.StartAt(4);
        game.WaitUntil(() => notice.dialog.IsActive);

        Assert.Equal(("Save.Title", "Save.CannotSave"), (notice.textTitle.Term, notice.textMessage.Term));
        Assert.Equal("Save.PathTooLong", notice.textDetailCaption.Term);
        Assert.StartsWith(folder[..32], notice.textDetail.Text);
        Assert.EndsWith(folder[^64..], notice.textDetail.Text);
        Assert.True(game.Find<SaveWatch>().IsTold);
        game.PictureInEveryLanguage("save-failed");

        game.Click(notice.buttonOk);
        game.LeaveHome();
        game.WinLevel();
        game.Wait(1);

        Assert.Equal(5, game.Player.LevelName);
        Assert.False(notice.dialog.IsActive);
        Assert.False(File.Exists(Path.Combine(folder, "prefs.json")));
    }

    [Theory]
    [InlineData(false, "Load.BackupLoaded")]
    [InlineData(true, "Load.StartedAfresh")]
    public void ADamagedSaveIsShownWithWhatTheGameDidAndWhereTheFilesAreKeptAndPlayGoesOn(bool isBackupDamaged, string told)
    {
        using var game = new TestGame();
        game.PlayAt(7).WinLevel();
        game.Quit();
        var wrecks = Damage(game.DataFolder, isBackupDamaged ? ["prefs.json", "prefs.json.bak"] : ["prefs.json"]);

        game.Launch();
        var notice = game.Services.notice;
        game.WaitUntil(() => notice.dialog.IsActive);

        Assert.Equal(("Load.Title", told, "Load.KeptHere"), (notice.textTitle.Term, notice.textMessage.Term, notice.textDetailCaption.Term));
        Assert.Equal(string.Join("\n", [game.DataFolder, .. wrecks.Keys]), notice.textDetail.Text);
        foreach (var (keptAs, bytes) in wrecks)
            Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(game.DataFolder, keptAs)));
        Assert.Equal(isBackupDamaged ? 1 : 8, game.Player.LevelName);
        if (isBackupDamaged)
            game.PictureInEveryLanguage("save-unreadable");

        game.Click(notice.buttonOk);
        game.PlayAt(9).WinLevel();
        game.Restart();

        Assert.Equal(10, game.Player.LevelName);
        Assert.False(game.Services.notice.dialog.IsActive);
    }

    [Fact]
    public void AFolderThatTakesNeitherTheSaveNorTheDamagedFilesNewNameTellsOfTheDamageFirst()
    {
        // The damaged file's new name, and the temporary file, are past the system's limit on a path.
        var folder = FolderOfLength(4082);
        var wreck = Damage(folder, ["prefs.json"]).Values.Single();
        using var game = new TestGame { DataFolder = folder }.Launch();
        var notice = game.Services.notice;
        game.StartAt(4);
        game.WaitUntil(() => notice.dialog.IsActive);
        game.Wait(1);

        Assert.Equal(("Load.Title", "Load.StartedAfresh"), (notice.textTitle.Term, notice.textMessage.Term));
        Assert.EndsWith("\nprefs.json", notice.textDetail.Text);
        Assert.True(game.Find<SaveWatch>().IsTold);

        game.Click(notice.buttonOk);
        game.WaitUntil(() => notice.dialog.IsActive);
        Assert.Equal(("Save.Title", "Save.PathTooLong"), (notice.textTitle.Term, notice.textDetailCaption.Term));
        Assert.Equal(wreck, File.ReadAllBytes(Path.Combine(folder, "prefs.json")));
    }

    [Fact]
    public void AStartThatLostTheConsentWithTheProgressSaysSoBeforeTheConsentScreenAsks()
    {
        using var game = new TestGame { AsksConsent = true, Language = SystemLanguage.Korean };
        Damage(game.DataFolder, ["prefs.json", "prefs.json.bak"]);
        game.Launch();
        var notice = game.Services.notice;
        game.WaitUntil(() => notice.dialog.IsActive);
        game.Picture("save-unreadable-over-consent");

        // A click on a covered button fails the test.
        game.Click(notice.buttonOk);
        game.ClickWhenReady(game.Find<ConsentController>().btnAccept);
        game.WaitUntil(() => game.Flow.IsLevelInPlay);
    }

    /// <summary>Writes random bytes over the files, as a failing disk might, and returns what each is to be kept as.</summary>
    private static Dictionary<string, byte[]> Damage(string folder, string[] names)
    {
        var random = new Random(names.Length);
        var wrecks = new Dictionary<string, byte[]>();
        foreach (var name in names)
        {
            var bytes = new byte[3000];
            random.NextBytes(bytes);
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
            wrecks[$"{name}.damaged-1"] = bytes;
        }

        return wrecks;
    }

    [Fact]
    public void TheReasonIsSaidInThePlayersWordsAndOnlyAnUnknownOneInTheSystems()
    {
        const string Folder = "/home/player/games";
        var cases = new (IOException Error, string Caption, string Detail)[]
        {
            (new IOException("denied", new UnauthorizedAccessException("denied")), "Save.NotAllowed", Folder),
            (new PathTooLongException("too long"), "Save.PathTooLong", Folder),
            (new IOException("No space left on device", 28), "Save.DiskFull", Folder),
            (new IOException($"Input/output error : '{Folder}/prefs.json.tmp'", 5), "Save.Refused",
                $"{Folder}\nInput/output error : 'prefs.json.tmp'"),
        };

        foreach (var (error, caption, detail) in cases)
            Assert.Equal((caption, detail), SaveWatch.Describe(new SaveFailure(Folder, error)));
    }

    private string FolderOfLength(int length)
    {
        var folder = m_Folder.Location;
        while (length - folder.Length > 202)
            folder = Path.Combine(folder, new string('d', 200));

        folder = Path.Combine(folder, new string('d', length - folder.Length - 1));

        Directory.CreateDirectory(folder);
        return folder;
    }
}
