/*
 * Builds a command that has the asset work its name table out from nameInput, saves it and prints
 * samples drawn from the result.
 */
using System.CommandLine;
using Kavro.Meta.Leaderboard;

namespace Kavro.Tools.Tables;

/// <summary>Rebuilds the table that the simulated rivals take their names from.</summary>
internal static class LeaderboardNamesCommand
{
    private const int SampleCount = 10;

    public static Command Create() =>
        new Command("leaderboard-names", "Rebuilds the rivals' names from nameInput, and prints a few.").Runs(parsed =>
        {
            var config = FakeLeaderboardDataConfig.Load();
            // It goes through Runs and not TableCommand.Create, so a blank nameInput surfaces as
            // the single error line that Runs prints, with exit code 1.
            TableCommand.Require(config.nameInput, nameof(FakeLeaderboardDataConfig), nameof(config.nameInput));
            config.UpdateNames();
            EditorHelper.SetDirtyAndSave(config);

            var output = parsed.InvocationConfiguration.Output;
            for (var i = 0; i < SampleCount; i++)
                output.WriteLine($"{config.GeneratorNewName()} ({config.GeneratorNewNational().name})");
            return true;
        });
}
