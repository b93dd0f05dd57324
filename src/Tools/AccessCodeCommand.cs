/*
 * Builds a command that loads the settings, derives a code from the current UTC time and the debug
 * key, and prints it.
 */
using System.CommandLine;
using Kavro.Debugging;

namespace Kavro.Tools;

/// <summary>Tells a tester the day's code for the debug panel.</summary>
internal static class AccessCodeCommand
{
    public static Command Create() => new Command("access-code", "Prints the code that unlocks the debug panel until midnight UTC.")
    {
        ToolCommand.SettingsOption,
    }.Runs(parsed =>
    {
        // A null code throws before anything is printed.
        var code = AccessCode.For(Machine.UtcNow, ToolCommand.LoadSettings(parsed).DebugAccessKey)
            ?? throw new ConfigException("settings.json", nameof(Settings.DebugAccessKey), "is empty, so there is no code");
        parsed.InvocationConfiguration.Output.WriteLine(code);
        return true;
    });
}
