/*
 * Builds the fill command, whose subcommands each pair a name and a help text with one call on a
 * game asset. TableCommand.Edit loads that asset, hands it to the lambda and saves it once the
 * lambda returns. Nothing is loaded while the command is being built, since the lambdas run only
 * when their subcommand is invoked.
 */
using System.CommandLine;
using Kavro.Puzzle.Skins;
using Kavro.Services;
using static Kavro.Tools.Tables.TableCommand;

namespace Kavro.Tools.Tables;

/// <summary>Works a part of an asset out from the rest of it.</summary>
internal static class FillCommand
{
    /// <summary>
    /// An exception in a change comes before the save, so the file keeps its content: with an empty
    /// abTestConfigs, the index [^1] throws and ab-variants ends with an error line.
    /// </summary>
    public static Command Create() => TableCommand.Create("fill", "Works a part of an asset out from the rest of it.",
    [
        ("theme-names", "Names each theme after its type.",
            () => Edit<ThemeData>(nameof(ThemeData), themes => themes.SetNameByType())),
        ("theme-backgrounds", "Makes every theme's background tint white.",
            () => Edit<ThemeData>(nameof(ThemeData), themes => themes.SetBackgroundColor())),
        ("challenges", "Spaces the challenges evenly, at the standard cost and reward.",
            () => Edit<ChallengeModeConfig>(LevelFiles.Challenges, table => table.SpawnLevels())),
        ("challenge-boards", "Picks the boards of the level set that the game can show.",
            () => Edit<TorvikLevelConfig>(LevelFiles.ChallengeBoards, set => set.GetLevel45Balls())),
        ("lock-keys", "Reads each lock level's list of keys from its keyPosition.",
            () => Edit<LockModeData>(LevelFiles.Locks, table => table.RefactorDataAfterLoad())),
        ("ab-variants", "Weighs the newest A/B test's variants equally, and numbers them on from the first.",
            () => Edit<ServicesConfig>(nameof(ServicesConfig), config => config.abTestConfigs[^1].SetDefaultRatioAndAB())),
    ]);
}
