namespace Kavro.Desktop.Windowing;

/// <summary>The display servers that the window may open on, in the order they are tried.</summary>
internal static class VideoDrivers
{
    /// <summary>
    /// X11 first, since with no display at all it fails quietly. Wayland only where a client could reach a server: its client
    /// library prints a line of its own to the terminal when it has no runtime folder to look for one in, which a server, a
    /// container or a build machine lacks, and the player would then read two reasons for one stop.
    /// </summary>
    public static string OnLinux(Func<string, string?> variable) =>
        CanReachWayland(variable) ? "x11,wayland" : "x11";

    private static bool CanReachWayland(Func<string, string?> variable)
    {
        // A socket handed down by the compositor, or a display named by its full path, needs no runtime folder.
        if (!string.IsNullOrEmpty(variable("WAYLAND_SOCKET")) || IsAbsolute(variable("WAYLAND_DISPLAY")))
            return true;

        return IsAbsolute(variable("XDG_RUNTIME_DIR"));
    }

    private static bool IsAbsolute(string? path) => path is ['/', ..];
}
