using System.Runtime.InteropServices;
using Kavro.Platform.Text;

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
    private const string Ellipsis = "...";

    // The system's box grows as wide as its longest line, off the sides of the screen; this many characters fit one of
    // 800 pixels with room to spare.
    private const int MaxLineWidth = 72;

    public static bool IsWanted =>
        (Console.IsErrorRedirected || (OperatingSystem.IsWindows() && IsOwnConsole())) && Environment.GetEnvironmentVariable(OffSwitch) != "1";

    /// <summary>Shows the words and waits for the player to close the box. Does nothing where it is not wanted.</summary>
    public static void Show(StopWords words)
    {
        if (!IsWanted)
            return;

        // The box draws text by the C library's character set, which the system's language may name without that locale
        // being installed; the C library then stays with ASCII, and the text would end at its first accent.
        if (OperatingSystem.IsLinux() && setlocale(LcAll, "") == 0)
            setlocale(LcAll, "C.UTF-8");

        // Without a display there is no box either, and the line on standard error is all there is.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Drawable(words.Title), Text(words.Paragraphs, words.Advice), null);
    }

    /// <summary>
    /// Whether the box can draw the language's letters. On Linux it draws with the display's own fonts, which hold Latin
    /// letters and little else.
    /// </summary>
    public static bool CanWrite(string language) => !OperatingSystem.IsLinux() || language is not ("Japanese" or "Korean");

    /// <summary>The paragraphs, each line shortened, then the advice, broken to fit the box.</summary>
    internal static string Text(IEnumerable<string> paragraphs, string? advice) => string.Join("\n\n", paragraphs.Append(advice).OfType<string>()
        .Select(paragraph => string.Join("\n", paragraph.Split('\n').Select(line => Wrap(MiddleCut.Of(Drawable(line), MaxLineLength, Ellipsis), MaxLineWidth)))));

    // The display's fonts on X11 lack the typographer's apostrophe and ellipsis, and draw other characters in their place.
    private static string Drawable(string text) => text.Replace('\u2019', '\'').Replace("\u2026", Ellipsis);

    /// <summary>
    /// The text in lines of at most <paramref name="width"/> characters: broken at a space where there is one, else after a
    /// separator of a path in the second half of the line, else anywhere but inside a pair of surrogates.
    /// </summary>
    internal static string Wrap(string text, int width)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 2);
        var wrapped = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var (rest, first) = (paragraph, wrapped.Count);
            while (rest.Length > width)
            {
                var space = rest.LastIndexOf(' ', width);
                if (space > 0 && rest[..space].TrimEnd(' ') is { Length: > 0 } head)
                {
                    wrapped.Add(head);
                    rest = rest[space..].TrimStart(' ');
                    continue;
                }

                var cut = rest.AsSpan(0, width).LastIndexOfAny('/', '\\') + 1;
                if (cut < width / 2)
                    cut = char.IsHighSurrogate(rest[width - 1]) ? width - 1 : width;

                wrapped.Add(rest[..cut]);
                rest = rest[cut..];
            }

            // A space that ended the last full line leaves nothing after it.
            rest = rest.TrimEnd(' ');
            if (rest.Length > 0 || wrapped.Count == first)
                wrapped.Add(rest);
        }

        return string.Join("\n", wrapped);
    }

    // Started from the desktop, a console program on Windows gets a console of its own, which closes with it before anybody
    // has read the line. One that was started from a console shares it with that console's shell.
    private static bool IsOwnConsole()
    {
        uint process;
        return GetConsoleProcessList(&process, 1) == 1;
    }

    private const int LcAll = 6;

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint setlocale(int category, string locale);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetConsoleProcessList(uint* processes, uint count);
}
