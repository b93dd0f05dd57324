/*
 * Builds the import command, whose subcommands let an asset's own loader replace its rows from
 * outside. Each first checks that the links and hosts it relies on are filled in, so a blank one
 * stops it with a ConfigException before the loader starts. The methods read Settings.Current,
 * which TableCommand sets just before it calls them. A false result or an exception ends in a
 * failing exit code.
 */
using System.CommandLine;
using Kavro.Puzzle.Skins;
using Kavro.Services.Analytics;
using static Kavro.Tools.Tables.TableCommand;

namespace Kavro.Tools.Tables;

/// <summary>Replaces a table by the spreadsheet or the CSV file that its asset names.</summary>
internal static class ImportCommand
{
    public static Command Create() => TableCommand.Create("import", "Replaces a table by its spreadsheet.",
    [
        ("themes", "The themes' ball colours, from the spreadsheet host.", Themes),
        ("daily", "The daily challenge's days, through the sheet relay.", Daily),
        ("locks", "The levels with keys and locks, through the sheet relay.", Locks),
        ("events", "The analytics events, from two sheets through the sheet relay.", Events),
        ("moves", "The move statistics, from a CSV file.", Moves),
    ]);

    private static bool Themes()
    {
        // This loader is held to the spreadsheet host alone; the relay is not asked for here.
        Require(Settings.Current.SpreadsheetHost, "settings", nameof(Settings.SpreadsheetHost));
        return ThemeData.Load().ReadGoogleSheet();
    }

    /// <summary>
    /// A false from LoadData passes through TryEdit, which then skips the save.
    /// </summary>
    private static bool Daily() => TryEdit<DailyChallengeConfig>(LevelFiles.DailyChallenge, table =>
    {
        RequireSheet(table.url, LevelFiles.DailyChallenge, nameof(table.url));
        return table.LoadData();
    });

    private static bool Locks()
    {
        var table = ConfigAssets.Load<LockModeData>(LevelFiles.Locks);
        RequireSheet(table.docURL, LevelFiles.Locks, nameof(table.docURL));
        if (!table.LoadFromGoogleDoc())
            return false;

        // Has to follow a successful load, as it works the lists of keys out from the keyPosition
        // just read.
        table.RefactorDataAfterLoad();
        return true;
    }

    private static bool Events() => TryEdit<AdjustAnalyticEventConfig>(nameof(AdjustAnalyticEventConfig), table =>
    {
        var links = table.configUrl;
        Require(links.defaultEventUrl, nameof(AdjustAnalyticEventConfig), nameof(links.defaultEventUrl));
        Require(links.marketingEventUrl, nameof(AdjustAnalyticEventConfig), nameof(links.marketingEventUrl));
        // Both sheets' links and the relay are demanded before LoadData, so a half-filled
        // configuration reads neither sheet.
        Require(Settings.Current.SheetRelayHost, "settings", nameof(Settings.SheetRelayHost));
        return table.LoadData();
    });

    /// <summary>
    /// The loader returns nothing, so only an exception can make this import fail.
    /// </summary>
    private static bool Moves() => Edit<MoveCountEntity>(LevelFiles.MoveCounts, table =>
    {
        Require(table.localUrl, LevelFiles.MoveCounts, nameof(table.localUrl));
        table.SetDataFromLocalCsv();
    });

    private static void RequireSheet(string link, string file, string field)
    {
        Require(link, file, field);
        Require(Settings.Current.SpreadsheetHost, "settings", nameof(Settings.SpreadsheetHost));
        Require(Settings.Current.SheetRelayHost, "settings", nameof(Settings.SheetRelayHost));
    }
}
