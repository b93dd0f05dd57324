using System.Diagnostics;
using Kavro.Platform.Outside.Cloud;
using Kavro.Platform.Outside.Saves;

namespace Kavro.Tests.Services;

/// <summary>
/// Whatever stands where the game looks for a file of its own, a pipe, a device, a folder or something far too large, it
/// is taken for a damaged file: one line, and the game goes on, or stops its start, as it would for junk.
/// </summary>
public sealed class OddFileTests : IDisposable
{
    private readonly TemporaryFolder m_Cloud = new();

    public void Dispose() => m_Cloud.Dispose();

    public static TheoryData<string> Kinds => ["pipe", "zeros", "folder", "oversize"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public Task OddSettingsStopTheStartWithOneLine(string kind) => Guarded(() =>
    {
        using var game = new TestGame { AsksConsent = true };
        var file = Path.Combine(game.DataFolder, "settings.json");
        Make(file, kind, bound: 256 * 1024);

        var error = Assert.Throws<ConfigException>(() => game.Launch());

        Assert.Equal(file, error.File);
        Assert.DoesNotContain('\n', error.Message);
        Assert.Contains(Reason(kind), error.Message);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "prefs.json")));
    });

    [Theory]
    [MemberData(nameof(Kinds))]
    public Task OddRemoteValuesAreOneErrorAndTheGamePlays(string kind) => Guarded(() =>
    {
        using var game = new TestGame();
        Make(Path.Combine(game.DataFolder, LocalCloud.RemoteFileName), kind, bound: 1024 * 1024);

        game.ExpectError(Reason(kind), () => game.Launch());

        Assert.Single(game.Logged, entry => entry.Message.Contains(LocalCloud.RemoteFileName));
        Assert.True(game.Flow.IsLevelInPlay);
        Assert.False(game.Switches.isLoadingRemote);
    });

    [Theory]
    [MemberData(nameof(Kinds))]
    public Task AnOddMirrorIsOneLineAndIsNeverWrittenOver(string kind) => Guarded(() =>
    {
        var file = m_Cloud.PathOf(FolderCloudSave.FileName);
        Make(file, kind, bound: 1024 * 1024);
        using var game = new TestGame().OverrideSettings(new { CloudSaveFolder = m_Cloud.Location }).Launch();
        game.Player.money += 100;
        EventController.RaiseEvent(EventList.CloudSave.SAVE_GOLD);
        EventController.RaiseEvent(EventList.CloudSave.SAVE_LEVEL);

        Assert.Contains(Reason(kind), Assert.Single(game.Logged, entry => entry.Message.Contains(FolderCloudSave.FileName)).Message);
        Assert.Equal([file], Directory.GetFileSystemEntries(m_Cloud.Location));
        Assert.Equal(kind == "folder", Directory.Exists(file));
        Assert.True(game.Flow.IsLevelInPlay);
    });

    [Theory]
    [MemberData(nameof(Kinds))]
    public Task AnOddSaveIsSetAsideAndANewOneBegins(string kind) => Guarded(() =>
    {
        using var game = new TestGame();
        Make(Path.Combine(game.DataFolder, "prefs.json"), kind, bound: 16 * 1024 * 1024);

        game.Launch();
        game.Quit();

        Assert.Contains(Reason(kind), Assert.Single(game.Logged, entry => entry.Message.StartsWith("prefs.json ")).Message);
        Assert.True(Path.Exists(Path.Combine(game.DataFolder, "prefs.json.damaged-1")));
        Assert.True(new FileInfo(Path.Combine(game.DataFolder, "prefs.json")) is { Exists: true, Length: < 1024 * 1024 });
    });

    private static string Reason(string kind) => kind switch
    {
        "folder" => "is a folder",
        "oversize" => "too large",
        _ => "is not a regular file",
    };

    /// <param name="bound">What the game reads of that file at most; an oversize one is a byte more.</param>
    private static void Make(string path, string kind, long bound)
    {
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                break;
            case "zeros":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                using (var file = File.Create(path))
                    file.SetLength(bound + 1);
                break;
        }
    }

    // A pipe that were opened would block the game for good, so it runs apart and must finish.
    private static Task Guarded(Action test)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no such files in its folders.");
        return Task.Run(test, TestContext.Current.CancellationToken)
            .WaitAsync(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken);
    }
}
