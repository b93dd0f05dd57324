/*
 * Checks the driver list chosen from a set of environment variables: x11 comes first, and wayland
 * follows only when its socket can be located.
 */
using Kavro.Desktop.Windowing;

namespace Kavro.Tests.Desktop.Windowing;

public sealed class VideoDriversTests
{
    /// <summary>
    /// A bare WAYLAND_DISPLAY name needs an absolute XDG_RUNTIME_DIR beside it, while an absolute
    /// display path or a WAYLAND_SOCKET is enough alone.
    /// </summary>
    [Theory]
    [InlineData("", "x11")]
    [InlineData("DISPLAY=:0", "x11")]
    [InlineData("WAYLAND_DISPLAY=wayland-0", "x11")]
    [InlineData("XDG_RUNTIME_DIR=", "x11")]
    [InlineData("XDG_RUNTIME_DIR=run/user/1000", "x11")]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1000", "x11,wayland")]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1000 WAYLAND_DISPLAY=wayland-1", "x11,wayland")]
    [InlineData("WAYLAND_DISPLAY=/run/user/1000/wayland-0", "x11,wayland")]
    [InlineData("WAYLAND_SOCKET=5", "x11,wayland")]
    public void WaylandIsTriedOnlyWhereAClientCouldReachItsServer(string environment, string drivers) =>
        Assert.Equal(drivers, VideoDrivers.OnLinux(Variables.Of(environment)));
}
