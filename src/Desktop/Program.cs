using Kavro.Desktop.Devices;
using Kavro.Platform.Input;
using Kavro.Platform.Localization;

namespace Kavro.Desktop;

/// <summary>Fills in the <see cref="Machine"/>, runs the game in a window, and turns a failure into one line.</summary>
internal static class Program
{
    private static int Main(string[] args) => Run(args);

    /// <summary>The whole program; a bench program calls it after it has set up what it measures.</summary>
    internal static int Run(string[] args) => CommandLine.Run(args, Launch);

    private static int Launch(LaunchOptions options)
    {
        Machine.DataFolder = options.DataDirectory;
        Machine.IsEditor = options.IsEditor;
        Machine.Language = SystemLocale.ReadLanguage();

        // A start that stops before the player's own choice is read speaks the system's language; a run that got as far as
        // the saved choice ends in it.
        Terms.SetLanguage(Machine.Language.ToString());

        var log = new ErrorLog(Machine.Files);
        Log.Sink = log.Write;
        Machine.Prefs.Failed += log.WriteSaveFailure;
        Machine.Prefs.Damaged += damage => Console.Error.WriteLine($"kavro: {damage.Describe()}");
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Exception((Exception)crash.ExceptionObject);

        try
        {
            Play(options, log);
        }
        catch (Exception error)
        {
            log.WriteFatal(error);
        }

        return log.End();
    }

    private static void Play(LaunchOptions options, ErrorLog log)
    {
        // Overlaps the opening of the window, which keeps the main thread waiting on the display and its drivers.
        MainScene.Prepare();
        // Before the lock, which is the first file written there.
        DataFolderName.Check(options.DataDirectory);
        using var signals = new QuitSignals();
        using var instanceLock = InstanceLock.Acquire(Machine.Files);
        using var window = new GameWindow(options.Size);
        using var loudspeaker = new Loudspeaker();
        Machine.Audio = loudspeaker;
        Machine.Links = new SystemLinks();
        Machine.Clipboard = new SystemClipboard();
        InputFeed.TextHost = window;

        new FrameLoop(window, signals, log).Run();
    }
}
