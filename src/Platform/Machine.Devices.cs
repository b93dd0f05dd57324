using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Kavro.Platform.Audio;
using Kavro.Platform.Devices;

namespace Kavro.Platform;

public static partial class Machine
{
    public static IAudioOutput Audio { get; set; } = NoDevice.Instance;

    public static IHaptics Haptics { get; set; } = NoDevice.Instance;

    public static ILinkOpener Links { private get; set; } = NoDevice.Instance;

    public static IClipboard Clipboard { get; set; } = new MemoryClipboard();

    public static SystemLanguage Language { get; set; } = SystemLanguage.English;

    /// <summary>The kind of computer; never anything that would tell one from another.</summary>
    public static string DeviceModel => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public static string SystemName => RuntimeInformation.OSDescription;

    /// <summary>Opens a web or mail address. Anything else is refused: the system would as readily start a program.</summary>
    public static bool OpenLink(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Not a web or mail address: {url}");
            return false;
        }

        if (Links.Open(link))
            return true;

        Log.Warning($"The system could not open a {link.Scheme} link.");
        return false;
    }

    /// <summary>Ends the process at once and saves nothing. The kind only names the report.</summary>
    [DoesNotReturn]
    public static void ForceCrash(CrashKind kind)
    {
        var report = $"Forced crash: {kind}";
        Log.Error(report);
        Environment.FailFast(report);
    }
}
