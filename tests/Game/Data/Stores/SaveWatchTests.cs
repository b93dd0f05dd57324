/*
 * Checks what the player is told when the save file can't be written or read, and that play goes
 * on afterwards. All the tests but one prepare a data folder that fails for real (a path too long,
 * random bytes over the files, a link to a missing folder), launch a TestGame on it and wait for
 * the notice dialog. FolderOfLength and Damage build such folders and must run before the launch
 * that is to meet the failure. The remaining test needs no game: it hands exceptions straight to
 * SaveWatch.Describe and compares the caption and folder it returns.
 */
using Kavro.Data.Stores;
using Kavro.Platform.Devices;
using Kavro.Platform.Storage;
using Kavro.Services.Consent;

namespace Kavro.Tests.Data.Stores;

public sealed class SaveWatchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for every test case, so no case sees another's files. A game
    /// declared with `using` is disposed when its test method returns, before Dispose lets go of
    /// this folder.
    /// </summary>
    private readonly TemporaryFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public void AFolderThatTakesNoSaveIsShownOnceAndPlayGoesOn()
    {
        // prefs.json still fits under the system's limit on a path, and so does reading it; its temporary file does not.
        var folder = FolderOfLength(4082);
        // At 4082 characters, the folder plus "/prefs.json" comes to 4093 and plus
        // "/prefs.json.tmp" to 4097. Linux allows 4096 bytes for a path including its closing
        // zero, so only the second is refused. The margin is narrow: from a folder of 4080
        // characters the temporary file would fit as well, and the save would succeed.
        using var game = new TestGame { DataFolder = folder }.Launch();
        var notice = game.Services.notice;
        game.StartAt(4);
        game.WaitUntil(() => notice.dialog.IsActive);

        Assert.Equal(("Save.Title", "Save.CannotSave"), (notice.textTitle.Term, notice.textMessage.Term));
        Assert.Equal("Save.PathTooLong", notice.textDetailCaption.Term);
        // Only the first 30 and the last 60 characters are required, since a path this long may
        // lose its middle on the way to the dialog.
        Assert.StartsWith(folder[..30], notice.textDetail.Text);
        Assert.EndsWith(folder[^60..], notice.textDetail.Text);

        // Parted where it must, rather than shrunk past reading.
        Assert.Equal(notice.textDetail.FontSize, notice.textDetail.FittedSize);
        Assert.True(game.Find<SaveWatch>().IsTold);
        game.PictureInEveryLanguage("save-failed");

        game.Click(notice.buttonOk);
        game.LeaveHome();
        game.WinLevel();
        game.Wait(1);

        // Winning level 4 moves the player on to 5 in memory although nothing reached the disk.
        // The second after the win gives another failed save time to show itself, and the notice
        // must stay closed.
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
        // The files are damaged only after Quit, so that the game's own last save can't replace
        // the random bytes, and before Launch, which has to read them.
        var wrecks = Damage(game.DataFolder, isBackupDamaged ? ["prefs.json", "prefs.json.bak"] : ["prefs.json"]);

        game.Launch();
        var notice = game.Services.notice;
        game.WaitUntil(() => notice.dialog.IsActive);

        Assert.Equal(("Load.Title", told, "Load.KeptHere"), (notice.textTitle.Term, notice.textMessage.Term, notice.textDetailCaption.Term));
        // The detail text is the folder followed by the new name of each damaged file, one to a
        // line and in the order in which Damage was given them.
        Assert.Equal(string.Join("\n", [game.DataFolder, .. wrecks.Keys]), notice.textDetail.Text);
        Assert.Equal(Terms.Get("Load.KeptHere", wrecks.Count), notice.textDetailCaption.Text);
        foreach (var (keptAs, bytes) in wrecks)
            Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(game.DataFolder, keptAs)));
        // With one file damaged the backup still holds the win at level 7, so the player is at 8;
        // with both damaged there is nothing to read and the game begins at 1.
        Assert.Equal(isBackupDamaged ? 1 : 8, game.Player.LevelName);
        game.PictureInEveryLanguage(isBackupDamaged ? "save-unreadable" : "save-unreadable-one-file");

        game.Click(notice.buttonOk);
        game.PlayAt(9).WinLevel();
        game.Restart();

        // A win at level 9 that survives a restart shows that saving works again after the damage,
        // and that the kept files don't raise the notice a second time.
        Assert.Equal(10, game.Player.LevelName);
        Assert.False(game.Services.notice.dialog.IsActive);
    }

    [Fact]
    public void AFolderThatTakesNeitherTheSaveNorTheDamagedFilesNewNameTellsOfTheDamageFirst()
    {
        // The damaged file's new name, and the temporary file, are past the system's limit on a path.
        var folder = FolderOfLength(4082);
        // The bytes are kept for the last assertion. The name Damage returns with them is dropped,
        // because in this folder the file can't be given it.
        var wreck = Damage(folder, ["prefs.json"]).Values.Single();
        using var game = new TestGame { DataFolder = folder }.Launch();
        var notice = game.Services.notice;
        game.StartAt(4);
        game.WaitUntil(() => notice.dialog.IsActive);
        // This leaves time for the save to fail too. The notice of the damage must still be the
        // one in front, while IsTold already says that the failed save has been taken up.
        game.Wait(1);

        Assert.Equal(("Load.Title", "Load.StartedAfresh"), (notice.textTitle.Term, notice.textMessage.Term));
        // The file is listed under its plain name, without ".damaged-1", because it had to stay
        // where it was.
        Assert.EndsWith("\nprefs.json", notice.textDetail.Text);
        Assert.True(game.Find<SaveWatch>().IsTold);

        // Closing the first notice lets the waiting one through, so neither message is lost. The
        // damaged bytes must still be untouched after the failed save.
        game.Click(notice.buttonOk);
        game.WaitUntil(() => notice.dialog.IsActive);
        Assert.Equal(("Save.Title", "Save.PathTooLong"), (notice.textTitle.Term, notice.textDetailCaption.Term));
        Assert.Equal(wreck, File.ReadAllBytes(Path.Combine(folder, "prefs.json")));
    }

    [Fact]
    public void AStartThatLostTheConsentWithTheProgressSaysSoBeforeTheConsentScreenAsks()
    {
        using var game = new TestGame { AsksConsent = true, Language = SystemLanguage.Korean };
        // No earlier run is needed: damaged files in a fresh data folder are enough for the launch
        // to find a save it can't read.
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
        // The seed is the number of files, so every run writes the same bytes. One generator
        // serves all the files, which gives each its own content and lets a mix-up between save
        // and backup show.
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
    public void TheReasonIsSaidInThePlayersWordsOverTheFolderWhereTheWriteFailed()
    {
        const string Folder = "/media/player/sync";
        var path = $"{Folder}/prefs.json.tmp";

        // As the system words them, and as the data folder hands them on.
        var cases = new (Exception Error, string Caption)[]
        {
            (new IOException($"Read-only file system : '{path}'", 30), "Save.ReadOnly"),
            (new DirectoryNotFoundException($"Could not find a part of the path '{path}'."), "Save.FolderMissing"),
            (new IOException($"No space left on device : '{path}'", 28), "Save.DiskFull"),
            (new UnauthorizedAccessException($"Access to the path '{path}' is denied."), "Save.NotAllowed"),
            (new PathTooLongException($"The path '{path}' is too long, or a component of the specified path is too long."), "Save.PathTooLong"),
            (new IOException($"Input/output error : '{path}'", 5), "Save.Refused"),
        };

        // Every error names the temporary file, yet the folder alone is expected back. The three
        // plain IOExceptions share a type and differ in number and wording: 30 and 28 have
        // captions of their own, while 5 falls to the general "Save.Refused".
        foreach (var (error, caption) in cases)
            Assert.Equal((caption, Folder), SaveWatch.Describe(new SaveFailure(Folder, new WriteRefusedException(Folder, error))));

        // Only the disk can tell that a file stands in the way: the system says that a part of the path is not there.
        var plain = m_Folder.PathOf("plain");
        File.WriteAllText(plain, "");
        var data = Path.Combine(plain, "data");
        var notThere = new DirectoryNotFoundException($"Could not find a part of the path '{data}'.");
        // The exception is of the same type as in the "Save.FolderMissing" case above. What
        // differs is the disk, where "plain" is a file and so can't hold a folder "data".
        Assert.Equal(("Save.FileInTheWay", data), SaveWatch.Describe(new SaveFailure(data, new WriteRefusedException(data, notThere))));

        // The 400 levels make a path of 4296 characters, of which at most 96 may be shown, with
        // whole folder names at both ends. The error comes without a WriteRefusedException around
        // it here, and Describe must cope with that too.
        var deep = "/media/" + string.Join('/', Enumerable.Range(0, 400).Select(level => $"ordner-{level}"));
        var (_, shown) = SaveWatch.Describe(new SaveFailure(deep, new IOException("Read-only file system", 30)));
        Assert.True(shown.Length <= 96, shown);
        Assert.StartsWith("/media/ordner-0/", shown);
        Assert.EndsWith("/ordner-398/ordner-399", shown);
    }

    [Theory]
    [InlineData(false, "Save.FolderMissing", "save-failed-folder-missing")]
    [InlineData(true, "Save.FileInTheWay", "save-failed-file-in-the-way")]
    public void ALinkIntoAFolderThatIsNotThereIsToldOverThatFolder(bool isFileInTheWay, string caption, string picture)
    {
        using var game = new TestGame { Language = SystemLanguage.French };
        var unmounted = Path.Combine(m_Folder.Location, "unmounted-drive");
        if (isFileInTheWay)
            File.WriteAllText(unmounted, "");
        // A symbolic link can be made before its target exists. The game finds prefs.json in its
        // own folder, but the write lands in "unmounted-drive", and that is the folder the notice
        // must name.
        File.CreateSymbolicLink(Path.Combine(game.DataFolder, "prefs.json"), Path.Combine(unmounted, "prefs.json"));
        game.Launch();
        var notice = game.Services.notice;
        game.StartAt(4);
        game.WaitUntil(() => notice.dialog.IsActive);

        Assert.Equal((caption, unmounted), (notice.textDetailCaption.Term, notice.textDetail.Text));
        game.PictureInEveryLanguage(picture);
    }

    /// <summary>
    /// Builds a folder whose full path has exactly the given length. The length must exceed that of
    /// the temporary folder by at least 2, for a separator and one letter.
    /// </summary>
    private string FolderOfLength(int length)
    {
        var folder = m_Folder.Location;
        // Each round adds 201 characters, a separator and 200 letters, because file systems
        // commonly stop a single name at 255. A round starts only with 203 or more left, so at
        // least 2 remain: 203 left becomes 2, and the last name is one letter. With 202 left no
        // round runs, and the last name has 201.
        while (length - folder.Length > 202)
            folder = Path.Combine(folder, new string('d', 200));

        folder = Path.Combine(folder, new string('d', length - folder.Length - 1));

        Directory.CreateDirectory(folder);
        return folder;
    }
}
