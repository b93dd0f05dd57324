using System.Runtime.CompilerServices;
using Kavro.Desktop.Windowing;

namespace Kavro.Tests.Support;

/// <summary>
/// The tests' output is never a terminal, so a start that stops in a test would also show a box, and wait for a click
/// that never comes. Set before any test runs.
/// </summary>
internal static class NoDialogs
{
    [ModuleInitializer]
    internal static void TurnOff() => Environment.SetEnvironmentVariable(StopBox.OffSwitch, "1");
}
