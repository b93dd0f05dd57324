using System.CommandLine;

namespace Kavro.Tools.Authoring;

/// <summary>Rewrites the generated level data. Everything comes from fixed seeds, so a second run changes nothing.</summary>
internal static class AuthorLevelsCommand
{
    // In this order, because some tables are worked out from the ones above them.
    private static readonly (string Name, Action Write)[] s_Tables =
    [
        ("colors", ColorTables.Write),
        ("samples", FixedLevels.WriteSamples),
        ("eight-balls", FixedLevels.WriteEightBalls),
        ("eight-and-six", FixedLevels.WriteEightAndSix),
        ("challenges", ChallengeLevels.Write),
        ("locks", LockTable.Write),
        ("lock-positions", LockPositions.Write),
        ("daily", DailyTable.Write),
        ("moves", MoveTable.Write),
    ];

    public static Command Create()
    {
        var names = new Argument<string[]>("tables") { Description = "The tables to write; all of them when none is named." };
        names.AcceptOnlyFromAmong([.. s_Tables.Select(table => table.Name)]);

        return new Command("author-levels", "Writes the generated part of the level data.") { names }.Runs(parsed =>
        {
            string[] wanted = parsed.GetValue(names) ?? [];
            foreach (var (name, write) in s_Tables.Where(table => wanted.Length == 0 || wanted.Contains(table.Name)))
            {
                parsed.InvocationConfiguration.Output.WriteLine($"Writing {name}");
                write();
            }

            return true;
        });
    }
}
