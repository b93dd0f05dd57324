/*
 * Parses the arguments against the root command from CreateRoot and returns the exit code of the
 * invoked command. A new command can be reached only once it is added to that list.
 */
using System.CommandLine;
using Kavro.Tools.Authoring;
using Kavro.Tools.Checks;
using Kavro.Tools.Tables;

namespace Kavro.Tools;

/// <summary>The <c>kavro-tools</c> executable: one command for each edit-time job.</summary>
internal static class Program
{
    private static int Main(string[] args) => CreateRoot().Parse(args).Invoke();

    internal static RootCommand CreateRoot() => new("Authors and checks Kavro's data.")
    {
        ToolCommand.AssetsOption,
        AuthorLevelsCommand.Create(),
        CheckLevelsCommand.Create(),
        ImportCommand.Create(),
        FillCommand.Create(),
        AccessCodeCommand.Create(),
        LeaderboardNamesCommand.Create(),
    };
}
