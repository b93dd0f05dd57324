using System.Runtime.InteropServices;

namespace Kavro.Desktop.Windowing;

/// <summary>
/// The lines that end a run, in a box of the system's, for a game started where no terminal shows them: from a desktop
/// menu or a file manager it would otherwise never appear, or vanish without a word.
/// </summary>
internal static unsafe partial class StopBox
{
    /// <summary>Set to 1, no box is shown: for scripts and tests, which read the lines and have nobody to close a box.</summary>
    public const string OffSwitch = "KAVRO_NO_DIALOG";

    // A box fits a few lines. A long path keeps its two ends, which say the most about where it is.
    private const int MaxLineLength = 300;

    public static bool IsWanted =>
        (Console.IsErrorRedirected || (OperatingSystem.IsWindows() && IsOwnConsole())) && Environment.GetEnvironmentVariable(OffSwitch) != "1";

    /// <summary>Shows the lines and what to do, and waits for the player to close the box. Does nothing where it is not wanted.</summary>
    public static void Show(IEnumerable<string> lines, string? advice)
    {
        if (!IsWanted)
            return;

        var text = string.Join("\n\n", lines.Select(Shortened).Append(advice).OfType<string>());

        // Without a display there is no box either, and the line on standard error is all there is.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, $"{Machine.AppName} stopped", text, null);
    }

    private static string Shortened(string line) => line.Length <= MaxLineLength
        ? line
        : $"{line[..(MaxLineLength / 3)]}…{line[^(MaxLineLength * 2 / 3)..]}";

    // Started from the desktop, a console program on Windows gets a console of its own, which closes with it before anybody
    // has read the line. One that was started from a console shares it with that console's shell.
    private static bool IsOwnConsole()
    {
        uint process;
        return GetConsoleProcessList(&process, 1) == 1;
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint GetConsoleProcessList(uint* processes, uint count);
}
