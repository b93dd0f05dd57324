/*
 * Puts each kind of odd file where the game expects one of its own, then starts the game and
 * checks the log, the files left on disk and whether play goes on. The four tests cover the
 * settings, the remote values, the cloud mirror and the save, each with the size bound given to
 * OddFile.Make. Only odd settings stop the start; the other three let the game run. Every body
 * runs inside OddFile.Guarded, and the expected wording comes from OddFile.Reason for the same
 * kind.
 */
using Kavro.Platform.Outside.Cloud;
using Kavro.Platform.Outside.Saves;

namespace Kavro.Tests.Services;

/// <summary>
/// Whatever stands where the game looks for a file of its own, a pipe, a device, a folder or something far too large, it
/// is taken for a damaged file: one line, and the game goes on, or stops its start, as it would for junk.
/// </summary>
public sealed class OddFileTests : IDisposable
{
    /// <summary>
    /// Belongs to one test case, since xUnit builds a new instance for each, and is removed by
    /// Dispose.
    /// </summary>
    private readonly TemporaryFolder m_Cloud = new();

    public void Dispose() => m_Cloud.Dispose();

    [Theory]
    [MemberData(nameof(OddFile.Kinds), MemberType = typeof(OddFile))]
    public Task OddSettingsStopTheStartWithOneLine(string kind) => OddFile.Guarded(() =>
    {
        using var game = new TestGame { AsksConsent = true };
        var file = Path.Combine(game.DataFolder, "settings.json");
        OddFile.Make(file, kind, bound: 256 * 1024);

        var error = Assert.Throws<ConfigException>(() => game.Launch());

        Assert.Equal(file, error.File);
        Assert.DoesNotContain('\n', error.Message);
        Assert.Contains(OddFile.Reason(kind), error.Message);
        // No save may appear, which shows that the start stopped before anything was written for
        // the player.
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "prefs.json")));
    });

    [Theory]
    [MemberData(nameof(OddFile.Kinds), MemberType = typeof(OddFile))]
    public Task OddRemoteValuesAreOneWarningAndTheGamePlays(string kind) => OddFile.Guarded(() =>
    {
        using var game = new TestGame();
        OddFile.Make(Path.Combine(game.DataFolder, LocalCloud.RemoteFileName), kind, bound: 1024 * 1024);

        game.Launch();

        var warning = Assert.Single(game.Logged, entry => entry.Message.Contains(LocalCloud.RemoteFileName));
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(OddFile.Reason(kind), warning.Message);
        Assert.True(game.Flow.IsLevelInPlay);
        // The loading flag has to drop on failure too, or the game would still count as waiting
        // for remote values.
        Assert.False(game.Switches.isLoadingRemote);
    });

    [Theory]
    [MemberData(nameof(OddFile.Kinds), MemberType = typeof(OddFile))]
    public Task AnOddMirrorIsOneLineAndIsNeverWrittenOver(string kind) => OddFile.Guarded(() =>
    {
        var file = m_Cloud.PathOf(FolderCloudSave.FileName);
        OddFile.Make(file, kind, bound: 1024 * 1024);
        using var game = new TestGame().OverrideSettings(new { CloudSaveFolder = m_Cloud.Location }).Launch();
        // Changing the gold and raising both save events gives the game a real reason to write, so
        // an untouched mirror means that it held back.
        game.Player.money += 100;
        EventController.RaiseEvent(EventList.CloudSave.SAVE_GOLD);
        EventController.RaiseEvent(EventList.CloudSave.SAVE_LEVEL);

        Assert.Contains(OddFile.Reason(kind), Assert.Single(game.Logged, entry => entry.Message.Contains(FolderCloudSave.FileName)).Message);
        Assert.Equal([file], Directory.GetFileSystemEntries(m_Cloud.Location));
        // The entry must also keep its nature: a folder is still a folder, and no other kind has
        // been turned into one.
        Assert.Equal(kind == "folder", Directory.Exists(file));
        Assert.True(game.Flow.IsLevelInPlay);
    });

    [Theory]
    [MemberData(nameof(OddFile.Kinds), MemberType = typeof(OddFile))]
    public Task AnOddSaveIsSetAsideAndANewOneBegins(string kind) => OddFile.Guarded(() =>
    {
        using var game = new TestGame();
        OddFile.Make(Path.Combine(game.DataFolder, "prefs.json"), kind, bound: 16 * 1024 * 1024);

        game.Launch();
        game.Quit();

        Assert.Contains(OddFile.Reason(kind), Assert.Single(game.Logged, entry => entry.Message.StartsWith("prefs.json ")).Message);
        Assert.True(Path.Exists(Path.Combine(game.DataFolder, "prefs.json.damaged-1")));
        // FileInfo.Exists is false for a folder, and the 1 MB limit lies far below the 16 MB
        // bound, so neither a leftover folder nor the oversized file could pass as the new save.
        Assert.True(new FileInfo(Path.Combine(game.DataFolder, "prefs.json")) is { Exists: true, Length: < 1024 * 1024 });
    });
}
