/*
 * Runs the import command on generated tables and checks its exit code, its output and the
 * configuration it leaves behind. The constructor points the tool at a loopback server and a local
 * CSV file. Each sample then sets the server's answer or writes that file before it calls Import,
 * which holds the checks common to both tests. Samples share one tool folder, so a table imported
 * by one is the starting point of the next.
 */
using System.Globalization;
using System.Text.Json;
using CsCheck;

namespace Kavro.Tests.Tools;

/// <summary>
/// Feeds the imports answers that no sheet should give, and checks what must always hold. A failure prints the seed to set
/// in CsCheck_Seed.
/// </summary>
public sealed class ImportFuzzTests : IDisposable
{
    private const string Link = "https://sheets.test/spreadsheets/d/doc/edit#gid=1";

    // Titles of real columns, and cells that each trouble a parser in their own way.
    private static readonly Gen<string?> s_Cell = Gen.OneOf(
        Gen.OneOf<string?>(
            "Level", "Color Number", "Key Number", "Key Position", "level", "Avg Move (all)", "min move", null, "", " ", "x",
            "1 3", "1  3", "-1", "0", "2147483648", "1e40", "NaN", "12.5", "1,5", "\"", "\"\"", "<br>", "\n", "\r\n"),
        Gen.Int[-3, 300].Select(number => (string?)Invariant(number)));

    // A row that the lock table would take, so that imports that succeed are drawn too.
    private static readonly Gen<List<string?>?> s_GoodRow = Gen.Select(Gen.Int[1, 300], Gen.Int[2, 12], Gen.OneOf("1", "2", "1 2"))
        .Select(row => (List<string?>?)[Invariant(row.Item1), Invariant(row.Item2), "1", row.Item3]);

    /// <summary>
    /// The first row is either the exact lock header or up to five random cells. Up to six rows
    /// follow, each a good one, a random one or null.
    /// </summary>
    private static readonly Gen<List<List<string?>?>> s_Sheet =
        Gen.Select(
            Gen.OneOf(Gen.Const(new List<string?> { "Level", "Color Number", "Key Number", "Key Position" }), s_Cell.List[0, 5]),
            Gen.OneOf(s_GoodRow, s_Cell.List[0, 5].Select(row => (List<string?>?)row), Gen.Const((List<string?>?)null)).List[0, 6])
        .Select(sheet => (List<List<string?>?>)[sheet.Item1, .. sheet.Item2]);

    private readonly ToolRun m_Tool = new();
    private readonly LoopbackServer m_Server = new(_ => "null");
    private string m_Answer = "";

    public ImportFuzzTests()
    {
        File.WriteAllText(
            m_Tool.PathOf("mine.json"),
            JsonSerializer.Serialize(new { SpreadsheetHost = m_Server.Address, SheetRelayHost = m_Server.Address }, TestJson.Plain));
        Fill(LevelFiles.Locks, "docURL", Link);
        Fill(LevelFiles.MoveCounts, "localUrl", "moves.csv");
        // The lambda reads the field at each request, so a sample only has to assign m_Answer
        // before it imports.
        m_Server.Answer = _ => m_Answer;
    }

    public void Dispose()
    {
        m_Server.Dispose();
        m_Tool.Dispose();
    }

    [Fact]
    public void ARelayAnswerNeverEmptiesTheLockTableNorEndsInAStack() =>
        s_Sheet.Sample(sheet =>
        {
            m_Answer = JsonSerializer.Serialize(sheet, TestJson.Plain);
            // One thread only, because samples share the answer, the folder and the captured
            // output.
            Import("locks", () => ConfigAssets.Load<LockModeData>(LevelFiles.Locks).listData.Count);
        }, iter: 100, threads: 1);

    [Fact]
    public void ACsvFileNeverEmptiesTheMoveTableNorEndsInAStack() =>
        Gen.Select(s_Sheet, Gen.OneOf("\n", "\r\n", "\r")).Sample(drawn =>
        {
            var (sheet, lineBreak) = drawn;
            var header = string.Join(',', "Level", "Avg Move (all)", "min move");
            // The drawn header gives way to the move table's own. Cells are joined unquoted, so
            // "1,5" becomes two columns and "\n" splits its row, while a null row becomes an empty
            // line.
            var lines = sheet.Skip(1).Select(row => string.Join(',', row ?? []));
            File.WriteAllText(m_Tool.PathOf("moves.csv"), string.Join(lineBreak, [header, .. lines]));
            Import("moves", () => ConfigAssets.Load<MoveCountEntity>(LevelFiles.MoveCounts).listParams.Count);
        }, iter: 100, threads: 1);

    private void Import(string table, Func<int> countRows)
    {
        var before = Configuration();
        // The output piles up over all samples, so these lengths mark where this run's share
        // begins.
        var (outputStart, errorStart) = (m_Tool.Output.ToString().Length, m_Tool.Errors.ToString().Length);

        var code = m_Tool.Run("import", table, "--settings", m_Tool.PathOf("mine.json"));

        var said = m_Tool.Output.ToString()[outputStart..] + m_Tool.Errors.ToString()[errorStart..];
        // Frames of a .NET stack trace start with "at " once the indent is trimmed.
        Assert.All(said.Split('\n'), line => Assert.True(line.Length < 300 && !line.TrimStart().StartsWith("at ", StringComparison.Ordinal), line));
        Assert.True(code is 0 or 1, $"exit code {code}");

        // A refused import must leave each configuration file's text as it was, and an accepted
        // one must leave at least one row.
        if (code == 1)
            Assert.Equal(before, Configuration());
        else
            Assert.True(countRows() > 0, "an import left the table empty");
    }

    private static string Invariant(int number) => number.ToString(CultureInfo.InvariantCulture);

    private string PathOf(string file) => m_Tool.PathOf($"config/{file}.json");

    /// <summary>
    /// Replaces plain text, so the field must stand in the file with one space and an empty value,
    /// and the new value must need no JSON escaping.
    /// </summary>
    private void Fill(string file, string field, string value) =>
        File.WriteAllText(PathOf(file), File.ReadAllText(PathOf(file)).Replace($"\"{field}\": \"\"", $"\"{field}\": \"{value}\""));

    /// <summary>
    /// Sorted by path, since the file system promises no order and the two snapshots are compared
    /// item by item.
    /// </summary>
    private List<string> Configuration() =>
        [.. Directory.GetFiles(m_Tool.PathOf("config"), "*", SearchOption.AllDirectories).Order().Select(File.ReadAllText)];
}
