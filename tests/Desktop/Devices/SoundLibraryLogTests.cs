using System.Runtime.InteropServices;
using Kavro.Desktop.Devices;

namespace Kavro.Tests.Desktop.Devices;

public sealed class SoundLibraryLogTests
{
    private const string Library = "libasound.so.2";

    private delegate int OpenDevice(out nint device, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int stream, int mode);

    // The library reports each failed search itself, through the handler, as it does when the game looks for a sound card.
    [Fact]
    public void EachReportOfTheSoundLibraryIsLoggedOnceARun()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
        {
            Assert.Skip("This machine has no sound library.");
            return;
        }

        using var game = TestGame.Empty();
        SoundLibraryLog.Capture();
        var open = Marshal.GetDelegateForFunctionPointer<OpenDevice>(NativeLibrary.GetExport(library, "snd_pcm_open"));

        // A name of its own, so that no earlier run of the test has heard it.
        var name = $"no-such-card-{Guid.NewGuid():N}";
        for (var i = 0; i < 3; i++)
            Assert.True(open(out _, name, 0, 0) < 0);

        var logged = game.Logged.Where(entry => entry.Message.Contains(name, StringComparison.Ordinal)).ToList();
        var entry = Assert.Single(logged);
        Assert.Equal((LogLevel.Info, $"Sound library, {SoundLibraryLog.Latest}"), (entry.Level, entry.Message));
        Assert.DoesNotContain('\n', entry.Message);
    }
}
