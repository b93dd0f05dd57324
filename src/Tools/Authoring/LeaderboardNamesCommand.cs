/*
 * Loads the leaderboard config, rebuilds its names and saves it, and only then draws ten sample
 * rivals from that same instance, so the printed names come from the rebuilt lists.
 */
using System.CommandLine;
using Kavro.Meta.Leaderboard;

namespace Kavro.Tools.Authoring;

internal static class LeaderboardNamesCommand
{
    private const int SampleCount = 10;

    public static Command Create() =>
        new Command("leaderboard-names", "Rebuilds the leaderboard's names from its nameInput, and prints some rivals.").Runs(parsed =>
        {
            var config = FakeLeaderboardDataConfig.Load();
            config.UpdateNames();
            EditorHelper.SetDirtyAndSave(config);

            for (var i = 0; i < SampleCount; i++)
                parsed.InvocationConfiguration.Output.WriteLine($"{config.GeneratorNewName()} ({config.GeneratorNewNational().name})");
            return true;
        });
}
