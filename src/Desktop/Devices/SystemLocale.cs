using System.Runtime.InteropServices;
using Kavro.Platform.Devices;

namespace Kavro.Desktop.Devices;

/// <summary>The system's regional settings.</summary>
internal static unsafe class SystemLocale
{
    /// <summary>The language that the user put first in the system's settings.</summary>
    public static SystemLanguage ReadLanguage() => ReadLanguage(Environment.GetEnvironmentVariable);

    /// <param name="variable">The environment, which on Linux is where the system's setting is.</param>
    internal static SystemLanguage ReadLanguage(Func<string, string?> variable)
    {
        // On Linux the environment is the system's setting, and SDL reads only two of the variables that count.
        if (OperatingSystem.IsLinux())
            return SystemLanguages.FromEnvironment(variable);

        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return SystemLanguage.Unknown;

        var first = locales[0];
        return SystemLanguages.FromLocale(
            Marshal.PtrToStringUTF8((nint)first.language) ?? "",
            Marshal.PtrToStringUTF8((nint)first.country));
    }
}
