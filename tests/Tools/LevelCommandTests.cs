/*
 * Checks the check-levels and author-levels commands by overwriting or deleting level files in a
 * temporary copy of the configuration. The command tests run the tool through m_Tool, then compare
 * its exit code and either its whole error text or the file it wrote. One test leaves out the
 * command line and passes altered lock sets straight to validation, dealing and the fault search.
 * xUnit creates the class anew for each test case, so an altered file does not reach the next
 * case.
 */
using Kavro.Tools.Checks;
using Kavro.Tools.Search;

namespace Kavro.Tests.Tools;

public sealed class LevelCommandTests : IDisposable
{
    private readonly ToolRun m_Tool = new();

    public void Dispose() => m_Tool.Dispose();

    [Fact]
    public void TheCheckNamesEveryFaultyLevel()
    {
        // The first sample has two tubes of four mixed balls and no empty tube; the second lists a
        // single tube, already of one colour.
        File.WriteAllText(CopyOf("Samples"), """
            { "data": [
              { "numberTube": 2, "tubeData": [{ "balls": [0, 1, 0, 1] }, { "balls": [1, 0, 1, 0] }] },
              { "numberTube": 2, "tubeData": [{ "balls": [0, 0, 0, 0] }] }
            ] }
            """);

        Assert.Equal(1, m_Tool.Run("check-levels", "--last-seed", "10"));
        // The whole text is compared, so the check must go on after the first fault and report
        // nothing else. Line endings are made equal because the platform decides how a written
        // line ends.
        Assert.Equal("sample 1 cannot be won\nsample 2 starts sorted\n", m_Tool.Errors.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void TheCheckPlaysAStoredSetWithItsLocksOn()
    {
        // The key lies under its own lock.
        File.WriteAllText(CopyOf("LockPositions"), """
            { "listData": [{
              "levelSeed": 10, "tubeHeight": 5, "tubeCount": 7,
              "listKeyPos": [{ "tubeId": 0, "ballPosId": 0 }], "listLockPos": [{ "tubeId": 0, "ballPosId": 4 }]
            }] }
            """);

        Assert.Equal(1, m_Tool.Run("check-levels", "--last-seed", "10"));
        // This message counts sets from 1, while the validation messages below index listData from
        // 0.
        Assert.Equal("stored lock set 1 cannot be won", m_Tool.Errors.ToString().Trim());
    }

    // Numbers far out of range used to end in a wrapped exception from the parallel check, or in running out of memory.
    [Theory]
    [InlineData("Bombs", """{ "levelDesignsMove": [] }""", "levelDesignsMove: must begin by level 5")]
    [InlineData("LockPositions", """{ "listData": [{ "levelSeed": 10, "tubeHeight": 99999, "tubeCount": 7 }] }""",
        "listData[0].tubeHeight: must be from 1 to 8, not 99999")]
    [InlineData("LockPositions", $$"""{ "listData": [{{StoredSet}}, { "levelSeed": 10, "tubeHeight": 3, "tubeCount": 2147483647 }] }""",
        "listData[1].tubeCount: must be from 4 to 14, not 2147483647")]
    [InlineData("LockPositions", """{ "listData": [{ "levelSeed": -4, "tubeHeight": 3, "tubeCount": 7 }] }""",
        "listData[0].levelSeed: must be a level number, from 1")]
    public void ABrokenFileIsReportedInOneLine(string name, string text, string fault)
    {
        File.WriteAllText(CopyOf(name), text);

        Assert.Equal(1, m_Tool.Run("check-levels", "--last-seed", "10"));
        // The fault is reported under the asset path, not the temporary folder. Trim removes only
        // the outer white space, so a second line would fail the comparison.
        Assert.Equal($"assets/config/levels/{name}.json: {fault}", m_Tool.Errors.ToString().Trim());
    }

    // Each number of a stored set in turn, through values at and past every bound: what loads must also deal and check.
    [Fact]
    public void EveryStoredSetThatLoadsCanBeChecked()
    {
        // These straddle the limits reported above: 0, 1, 8 and 9 for a tube height of 1 to 8, and
        // 3, 4, 14 and 15 for a tube count of 4 to 14.
        int[] values = [int.MinValue, -1, 0, 1, 2, 3, 4, 5, 8, 9, 14, 15, 99999, int.MaxValue];
        (string Field, Action<LockModeLevelInfo, int> Set)[] fields =
        [
            ("levelSeed", (set, value) => set.levelSeed = value),
            ("tubeHeight", (set, value) => set.tubeHeight = value),
            ("tubeCount", (set, value) => set.tubeCount = value),
            ("key tube", (set, value) => set.listKeyPos[0].tubeId = value),
            ("key place", (set, value) => set.listKeyPos[0].ballPosId = value),
            ("lock tube", (set, value) => set.listLockPos[0].tubeId = value),
            ("lock place", (set, value) => set.listLockPos[0].ballPosId = value),
        ];

        var checkedCount = 0;
        foreach (var (field, change) in fields)
        {
            foreach (var value in values)
            {
                // Built anew for each value, so that exactly one number differs from the base set.
                var set = new LockModeLevelInfo { levelSeed = 10, tubeHeight = 3, tubeCount = 7, listKeyPos = [new(1, 1)], listLockPos = [new(2, 2)] };
                change(set, value);
                try
                {
                    new LockModeLevelData { listData = [set] }.Validate(new ConfigCheck("LockPositions.json"));
                }
                catch (ConfigException)
                {
                    // A refusal is a good outcome here. Another type of exception from Validate is
                    // not caught and fails the test.
                    continue;
                }

                // The fault that FindFault may return is ignored: a set may be unwinnable, but
                // checking it must not throw.
                var error = Record.Exception(() => new LevelCase("set", () => Deals.Locked(set)).FindFault());
                Assert.True(error is null, $"{field} {value}: {error}");
                checkedCount++;
            }
        }

        // 14 values for 7 fields make 98 cases, so between 20 and 78 must load. This keeps the
        // test from passing when validation refuses nearly everything or lets nearly everything
        // through.
        Assert.InRange(checkedCount, 20, values.Length * fields.Length - 20);
    }

    [Fact]
    public void AnUnforeseenFaultEndsTheCommandInOneLine()
    {
        // Eight keys are more than the search can carry, and nothing on the way there expects it.
        var keys = string.Join(", ", Enumerable.Range(0, 8).Select(_ => """{ "tubeId": 0, "ballPosId": 0 }"""));
        File.WriteAllText(CopyOf("LockPositions"), $$"""
            { "listData": [{ "levelSeed": 10, "tubeHeight": 5, "tubeCount": 7, "listKeyPos": [{{keys}}], "listLockPos": [{{keys}}] }] }
            """);

        Assert.Equal(1, m_Tool.Run("check-levels", "--last-seed", "10"));
        Assert.Equal(
            "Stopped by an unexpected ArgumentException: a tube is overfull, or the board is larger than any the game can show",
            m_Tool.Errors.ToString().Trim());
    }

    // Shipped boards and stored lock positions are only as stable as the generator and the search behind them.
    [Theory]
    [InlineData("samples", "Samples")]
    [InlineData("locks", "Locks")]
    [InlineData("lock-positions", "LockPositions")]
    public void AuthoringWritesTheShippedFileAgain(string table, string file)
    {
        // Read before the deletion, which ensures that the text compared at the end was written by
        // the command.
        var shipped = File.ReadAllText(CopyOf(file));
        File.Delete(CopyOf(file));

        Assert.Equal(0, m_Tool.Run("author-levels", table));
        Assert.Equal(shipped, File.ReadAllText(CopyOf(file)));
    }

    /// <summary>
    /// A constant, because attribute arguments must be constant. Placed first in a list, it has to
    /// pass for the fault to be reported at listData[1].
    /// </summary>
    private const string StoredSet = """{ "levelSeed": 10, "tubeHeight": 3, "tubeCount": 7 }""";

    private string CopyOf(string name) => m_Tool.PathOf($"config/levels/{name}.json");
}
