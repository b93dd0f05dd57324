using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kavro.Desktop.Devices;

/// <summary>
/// Hands what Linux's sound library reports to the game's log file. Left to itself, it prints every step of a failed search
/// for a sound card to the terminal. In the file, as warnings, they are what a player without sound can send us.
/// </summary>
internal static unsafe class SoundLibraryLog
{
    private const string Library = "libasound.so.2";

    /// <summary>Before SDL first opens the library. Where there is no such library, SDL cannot use it either.</summary>
    public static void Capture()
    {
        // Loaded here for good, so that the handler is still in place each time SDL loads the library again.
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad(Library, out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export))
            return;

        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)export;
        setHandler(&Heard);
    }

    // The library passes the format's arguments after these, out of reach of a handler of fixed arguments; the format alone names the step.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Heard(byte* file, int line, byte* function, int error, byte* format)
    {
        var cause = error == 0 ? "" : $": {Marshal.GetPInvokeErrorMessage(Math.Abs(error))}";

        // An exception must not unwind into the library. One report is one line of the file.
        Log.Guard(() => Log.Warning($"Sound library, {Text(function)}: {Text(format).Trim()}{cause}".ReplaceLineEndings(" ")));
    }

    private static string Text(byte* text) => Marshal.PtrToStringUTF8((nint)text) ?? "";
}
