/*
 * Checks the path from a spreadsheet link to typed configuration rows. A link is rewritten to its
 * CSV export link, CSV text is split into rows of cells, and the cells are converted into the
 * fields that the header names. One test runs the download over HTTP against a loopback server,
 * while the parsing tests call the static methods directly. Another test unpacks a zip archive
 * into a temporary folder. The nested Table and Row classes are the targets whose fields the
 * columns must match.
 */
using System.IO.Compression;
using System.Text.Json;
using Kavro.Debugging;
using Kavro.Debugging.Sheets;
using Kavro.Platform.Storage;

namespace Kavro.Tests.Debugging;

public sealed class SheetTests
{
    /// <summary>
    /// The gid may come from the fragment or the query. It ends at a semicolon, so gid=3;x=a/b
    /// gives 3, but slashes are kept and escaped, so 1/../x gives 1%2F..%2Fx. A link without a gid
    /// gets an export link without that parameter.
    /// </summary>
    [Theory]
    [InlineData("https://a.test/spreadsheets/d/doc/edit#gid=12", "doc/export?format=csv&gid=12")]
    [InlineData("https://a.test/spreadsheets/d/doc/edit?usp=sharing#gid=12", "doc/export?format=csv&gid=12")]
    [InlineData("https://a.test/spreadsheets/d/doc/u/0/edit?gid=3;x=a/b", "doc/export?format=csv&gid=3")]
    [InlineData("https://a.test/spreadsheets/d/doc?x=1", "doc/export?format=csv")]
    [InlineData("https://a.test/spreadsheets/d/a&b/edit#gid=1/../x", "a%26b/export?format=csv&gid=1%2F..%2Fx")]
    public void ALinkBecomesItsExportLink(string link, string export)
    {
        using var game = TestGame.Empty();
        Settings.Current = Settings.Current with { SpreadsheetHost = "https://sheets.test" };
        Assert.Equal("https://sheets.test/spreadsheets/d/" + export, GoogleSheetToCSV.ParseGoogleSheetUrl(link));
    }

    /// <summary>
    /// In the expected text a pipe parts cells and a spaced slash parts rows. Line breaks within
    /// quotes become a plain \n, a doubled quote becomes an apostrophe, and a backslash before a br
    /// tag turns into a line break with it. Cells beyond the width of the header are dropped (1,2,3
    /// gives 1|2), whereas a short row is not padded.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\n\"1,5\",\"x\ny\"", "a|b / 1,5|x\ny")]
    [InlineData("a,b\n\"x\r\ny\",\"x\ry\"", "a|b / x\ny|x\ny")]
    [InlineData("\"\",b\n\"say \"\"hi\"\"\",\"\"", "|b / say 'hi'|")]
    [InlineData("a\n\"\"\"x\"\"\"", "a / 'x'")]
    [InlineData("a,b\n1,2,3\n4\n", "a|b / 1|2 / 4 / ")]
    [InlineData("a\n x\\<br>y", "a /  x\ny")]
    public void CsvIsSplitIntoCells(string text, string rows) =>
        Assert.Equal(rows, string.Join(" / ", GoogleSheetToCSV.ParseCSV(text, false).Select(row => string.Join('|', row))));

    [Fact]
    public void TheRelayIsAskedForTheExportAndItsFailuresAreReported()
    {
        // The answer holds a header and one row. The callback below takes a single row and reads
        // "1" from it, so the header must not reach it.
        using var relay = new LoopbackServer(_ => """[["h"], ["1"]]""");
        using var game = new TestGame().Launch();
        Settings.Current = Settings.Current with { SheetRelayHost = relay.Address, SheetRelayToken = "token", SpreadsheetHost = "http://s" };
        var results = new List<string>();

        Download();
        var request = Assert.Single(relay.Requests);
        Assert.Equal(("POST", "/google-middle-man", "application/json"), (request.Method, request.Target, request.ContentType));
        // Comparing as a list checks the order of the properties as well as their values.
        Assert.Equal(
            [new("token", "token"), new("sheetUrl", "http://s/spreadsheets/d/doc/export?format=csv&gid=7"), new("format", "jsonarray")],
            JsonSerializer.Deserialize<OrderedDictionary<string, string>>(request.Body, TestJson.Plain)!.ToList());

        relay.Answer = _ => "<html>";
        game.ExpectError("null Data", Download);
        relay.Answer = _ => new LoopbackServer.Reply("", 403);
        game.ExpectError("Error downloading", Download);
        // This call must log an error in a running game and leave its callback alone, or "rows"
        // would turn up in the results.
        game.ExpectError("editor", () => GoogleSheetUtility.DownLoadCsvEditor("spreadsheets/d/doc", true, _ => results.Add("rows"), null));
        Assert.Equal(["1", "Unknown Error, null Data", "Error downloading: HTTP 403 Forbidden"], results);

        void Download()
        {
            // Successes and failures land in the same list, so the final comparison also proves
            // that one download makes exactly one of the two calls.
            ModuleController.googleSheetToCsv!.DownLoadCsv("doc", "7", true, rows => results.Add(rows.Single()[0]), results.Add);
            game.Step(2);
        }
    }

    [Fact]
    public void RowsFillTheFieldsThatTheirColumnsName()
    {
        using var game = TestGame.Empty();
        var table = new Table { rows = [new Row()] };
        var seenByCallback = 0;
        // Headers match in spite of case, spaces and a bracketed hint, and "in sane" is read as
        // Insane. The repeated ids column fills one list, with 0 for a blank cell: "FALSE,,,3"
        // gives 3,0. The second data row has text only under note, which names no field, so it
        // yields no row.
        var sheet = GoogleSheetToCSV.ParseCSV(
            "Is On (y/n),SHARE,level,ids,ids,note\nyes,0.5,in sane,1,2,x\n, ,,,,only a note\nFALSE,,,3\n0\n", false);

        // The list that is passed in tells which field to replace, since Table has two of the same
        // type. The callback must already see the new rows, hence the count of 3 instead of the
        // initial 1.
        GoogleSheetUtility.ParseCSVToConfigAsset(sheet, table, _ => seenByCallback = table.rows.Count, table.rows);

        Assert.Equal(
            ["True 0.5 Insane 1,2", "False 0 Normal 3,0", "False 0 Normal 0,0"],
            table.rows.Select(row => FormattableString.Invariant($"{row.isOn} {row.share} {row.level} {string.Join(',', row.ids!)}")));
        Assert.Equal((3, "Table Change Count: 3"), (seenByCallback, game.Logged[^1].Message));
        Assert.Empty(table.other);
    }

    /// <summary>
    /// The header counts as row 1. In the first case row 2 is valid and row 3 fails, which shows
    /// that nothing is stored until the whole sheet has been converted. The other cases are an
    /// undefined enum number, a number too large for an int, and a header without a known column.
    /// </summary>
    [Theory]
    [InlineData("share\n1\n\"1,5\"", "Row 3")]
    [InlineData("level\n9", "Row 2")]
    [InlineData("ids\n99999999999", "Row 2")]
    [InlineData("wrong,sheet\n1,2", "No column")]
    public void ABadSheetLeavesTheOldList(string csv, string message)
    {
        var table = new Table();
        var old = table.rows;
        var error = Assert.Throws<FormatException>(
            () => GoogleSheetUtility.ParseCSVToConfigAsset(GoogleSheetToCSV.ParseCSV(csv, false), table, null, old));

        Assert.StartsWith(message, error.Message);
        Assert.Same(old, table.rows);
    }

    [Fact]
    public void AnArchiveCannotWriteOutsideItsTarget()
    {
        using var folder = new TemporaryFolder();
        using var bytes = new MemoryStream();
        // Disposing the archive writes its directory of entries, so this must happen before the
        // bytes are read. The stream has to stay open for that.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            archive.CreateEntry("empty/");
            foreach (var name in new[] { "a/b.txt", "../out-side.txt", Path.Combine(folder.Location, "rooted.txt") })
            {
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write("text");
            }
        }

        bytes.Position = 0;
        ZipUtils.ExtractZipFile(ZipUtils.ReadFully(bytes), Path.Combine(folder.Location, "out"), 2);

        // The search starts above the target folder, so a file written beside "out" would be found
        // too and break the single match.
        var file = Assert.Single(Directory.GetFiles(folder.Location, "*", SearchOption.AllDirectories));
        Assert.Equal((Path.Combine(folder.Location, "out", "a", "b.txt"), "text"), (file, File.ReadAllText(file)));
        Assert.True(Directory.Exists(Path.Combine(folder.Location, "out", "empty")));
    }

    public sealed class Table
    {
        public List<Row> other = [];
        public List<Row> rows = [];
    }

    public sealed class Row
    {
        public bool isOn;
        public float share;
        /// <summary>
        /// A row with a blank level cell is expected to keep this initial value.
        /// </summary>
        public Difficulty level = Difficulty.Normal;
        public List<int>? ids;
    }
}
