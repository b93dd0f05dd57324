/*
 * Builds the check-levels command, which takes the groups of ShippedLevels one after another and
 * solves the boards within a group in parallel. The faults of a group are collected by case index
 * and printed after its loop ends, so their order does not depend on the threads. The command
 * succeeds only when no group had a fault.
 */
using System.CommandLine;
using System.Diagnostics;
using Kavro.Tools.Authoring;

namespace Kavro.Tools.Checks;

/// <summary>Solves every shipped board, and names those that cannot be won.</summary>
internal static class CheckLevelsCommand
{
    public static Command Create()
    {
        var lastSeed = new Option<int>("--last-seed")
        {
            Description = "The last seed of the generated levels to check.",
            DefaultValueFactory = _ => Deals.LastCheckedSeed,
        };
        // Zero passes and still checks seed 0. A negative value would reach Enumerable.Range as a
        // negative count, which throws.
        lastSeed.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 0)
                result.AddError("--last-seed must not be negative.");
        });

        var command = new Command("check-levels", "Proves that every level can be won and that none starts sorted.") { lastSeed };
        return command.Runs(parsed =>
        {
            var levels = new ShippedLevels(BaseGameConfig.Load(), ColorTables.LoadPlayersTable(), parsed.GetValue(lastSeed));
            return Check(levels, parsed.InvocationConfiguration.Output, parsed.InvocationConfiguration.Error);
        });
    }

    private static bool Check(ShippedLevels levels, TextWriter output, TextWriter errors)
    {
        var faultCount = 0;
        foreach (var (title, group) in levels.Groups)
        {
            var cases = group.ToList();
            var watch = Stopwatch.StartNew();
            output.Write($"{title,-24}{cases.Count,5} ");

            // An iteration writes only its own slot, so the array needs no lock. With an empty
            // group Advance is not called, and its division by the count never meets zero.
            var faults = new string?[cases.Count];
            var progress = new ProgressDots(output, cases.Count);
            Parallel.For(0, cases.Count, index =>
            {
                faults[index] = cases[index].FindFault() is { } fault ? $"{cases[index].Name} {fault}" : null;
                progress.Advance();
            });

            output.WriteLine($" {watch.Elapsed.TotalSeconds:0.0} s");
            foreach (var fault in faults.OfType<string>())
            {
                errors.WriteLine(fault);
                faultCount++;
            }
        }

        output.WriteLine(faultCount == 0 ? "Every level can be won." : $"Faulty levels: {faultCount}");
        return faultCount == 0;
    }
}
