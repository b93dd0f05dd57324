using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Kavro.Desktop.Devices;

/// <summary>
/// Hands what Linux's sound library reports to the game's log. Left to itself, it prints every step of a failed search
/// for a sound card to the terminal. A search that finds no card reports a dozen steps, which would push real warnings out
/// of the file, so each step is only information; the warning that sound is off names the last of them, where the search ended.
/// </summary>
internal static unsafe class SoundLibraryLog
{
    private const string Library = "libasound.so.2";

    // A search for a card that is not there walks the same steps for each device name it tries; once says it all.
    private static readonly HashSet<string> s_Heard = [];

    /// <summary>The report heard last, or null before the library has said anything.</summary>
    public static string? Latest { get; private set; }

    /// <summary>Before SDL first opens the library. Where there is no such library, SDL cannot use it either.</summary>
    public static void Capture()
    {
        // Loaded here for good, so that the handler is still in place each time SDL loads the library again.
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad(Library, out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export))
            return;

        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, nint, nint, nint, nint, nint, nint, nint, nint, void>, int>)export;
        setHandler(&Heard);
    }

    // The library calls with the format's arguments after these. On x86-64 and 64-bit Arm Linux they travel in the registers
    // and stack slots where further fixed arguments would, so each word below is the next of them, or leftovers where the
    // format asks for fewer. Only the format says which are strings; the rest are never followed.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Heard(byte* file, int line, byte* function, int error, byte* format,
        nint word0, nint word1, nint word2, nint word3, nint word4, nint word5, nint word6, nint word7)
    {
        ulong[] words = [(ulong)word0, (ulong)word1, (ulong)word2, (ulong)word3, (ulong)word4, (ulong)word5, (ulong)word6, (ulong)word7];

        // An exception must not unwind into the library.
        Log.Guard(() => Report((nint)function, error, (nint)format, words));
    }

    private static void Report(nint function, int error, nint format, ulong[] words)
    {
        var report = $"{Text((byte*)function)}: {NativeReport.Fill(Text((byte*)format), words, Text).Trim()}";
        var cause = error == 0 ? "" : Marshal.GetPInvokeErrorMessage(Math.Abs(error));
        if (cause.Length > 0 && !report.EndsWith(cause, StringComparison.Ordinal))
            report += $": {cause}";

        report = report.ReplaceLineEndings(" ");
        lock (s_Heard)
        {
            Latest = report;
            if (!s_Heard.Add(report))
                return;
        }

        // One report is one line.
        Log.Info($"Sound library, {report}");
    }

    private static string Text(byte* text) => Marshal.PtrToStringUTF8((nint)text) ?? "";

    // The strings live only for the call, so they are read inside it, and no further than the format's precision allows.
    private static string Text(ulong address, int limit)
    {
        var text = (byte*)address;
        var length = 0;
        while (length < limit && text[length] != 0)
            length++;

        return Encoding.UTF8.GetString(text, length);
    }
}
