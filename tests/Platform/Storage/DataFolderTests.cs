/*
 * Tries DataFolder against a real temporary folder: names, whole-file writes, bounded journals and
 * what is done with odd or damaged files. FailingDisk makes a write break off after a set number
 * of operations, and OddFile makes pipes, folders and the like. WriteText goes through a .tmp file
 * beside its target, and AppendLine moves a full journal to .old. m_Log collects what is logged
 * during a test, from construction to Dispose.
 */
using Kavro.Platform.Storage;

namespace Kavro.Tests.Platform.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder m_Temporary = new();
    private readonly List<LogEntry> m_Log = [];

    /// <summary>
    /// Log.Received outlives the test, so Dispose has to take the same handler off again; otherwise
    /// later tests would still write into this list.
    /// </summary>
    public DataFolderTests() => Log.Received += m_Log.Add;

    public void Dispose()
    {
        Log.Received -= m_Log.Add;
        m_Temporary.Dispose();
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("/etc/passwd")]
    [InlineData(@"C:\file")]
    [InlineData("..")]
    public void ANameCannotLeaveTheFolder(string name) =>
        Assert.Throws<ArgumentException>(() => new DataFolder(m_Temporary.Location).WriteText(name, ""));

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileAndNothingElse()
    {
        File.WriteAllText(m_Temporary.PathOf("shared.json"), "old");
        // OperationsLeft is how many disk operations succeed first, so the write is broken off at
        // its first, second, third and fourth step. Whichever fails, the old text and an otherwise
        // empty folder must remain.
        for (var failures = 0; failures < 4; failures++)
        {
            var folder = new DataFolder(m_Temporary.Location, new FailingDisk { OperationsLeft = failures });
            Assert.ThrowsAny<IOException>(() => folder.WriteText("shared.json", "new"));
            Assert.Equal([m_Temporary.PathOf("shared.json")], Directory.GetFileSystemEntries(m_Temporary.Location));
            Assert.Equal("old", File.ReadAllText(m_Temporary.PathOf("shared.json")));
        }
    }

    public static TheoryData<string, string> InTheWay => new MatrixTheoryData<string, string>(
        ["shared.json", "shared.json.tmp", "journal", "journal.old"],
        ["folder", "pipe", "link to a pipe", "link to a folder", "link in a circle"]);

    [Theory]
    [MemberData(nameof(InTheWay))]
    public Task WhatStandsWhereTheGameWritesIsSetAsideAndTheWriteGoesOn(string name, string kind) => OddFile.Guarded(() =>
    {
        var folder = new DataFolder(m_Temporary.Location);
        var path = m_Temporary.PathOf(name);
        var isJournal = name.StartsWith("journal", StringComparison.Ordinal);
        Make(path, kind);
        // Takes the first free name, so that what is set aside has to become .damaged-2.
        File.WriteAllText($"{path}.damaged-1", "an older wreck");

        // Twice, so that a write that sets aside and then fails anyway would show.
        for (var round = 1; round <= 2; round++)
        {
            // A line such as "1\n" is 2 bytes long, so a bound of 2 makes both appends move the
            // journal to journal.old, while 100 keeps the two lines in one file.
            if (isJournal)
                Assert.True(folder.AppendLine("journal", $"{round}", maxBytes: name == "journal.old" ? 2 : 100));
            else
                folder.WriteText("shared.json", $"{round}");
        }

        if (isJournal)
            Assert.Equal(name == "journal.old" ? ("2\n", "1\n") : ("1\n2\n", null), (Read("journal"), Read("journal.old")));
        else
            Assert.Equal("2", Read("shared.json"));

        Assert.False(Path.Exists(m_Temporary.PathOf("shared.json.tmp")) && name != "shared.json.tmp");
        // LinkTarget is read from the link itself, so a link that leads in a circle counts as kept
        // too.
        Assert.True(Path.Exists($"{path}.damaged-2") || new FileInfo($"{path}.damaged-2").LinkTarget is not null);
        // A single message after two rounds shows that the second write found the way clear.
        Assert.Contains($"{name} ", Assert.Single(m_Log).Message);
        Assert.Contains($"kept as {name}.damaged-2", m_Log[0].Message);
    });

    [Theory]
    [InlineData("file")]
    [InlineData("folder")]
    [InlineData("link that leads nowhere")]
    public void WhatIsSetAsideNeverTakesTheNameOfAnEarlierWreck(string earlier)
    {
        var path = m_Temporary.PathOf("prefs.json");
        File.WriteAllText(path, "damaged");
        var wreck = $"{path}.damaged-1";
        switch (earlier)
        {
            case "file":
                File.WriteAllText(wreck, "older");
                break;
            case "folder":
                Directory.CreateDirectory(wreck);
                break;
            default:
                // This name is taken although nothing lies at the link's end; a check that
                // followed the link could think it free.
                File.CreateSymbolicLink(wreck, m_Temporary.PathOf("unmounted/prefs.json"));
                break;
        }

        Assert.Equal("prefs.json.damaged-2", new DataFolder(m_Temporary.Location).SetAside("prefs.json"));
        Assert.Equal("damaged", File.ReadAllText($"{path}.damaged-2"));
        Assert.True(Path.Exists(wreck) || new FileInfo(wreck).LinkTarget is not null);
    }

    [Fact]
    public void AFileBehindALinkIsReplacedAtTheEndOfTheChainAndTheLinksStay()
    {
        // A player who keeps the file in a synced folder, through a link to a link.
        var synced = Directory.CreateDirectory(m_Temporary.PathOf("synced")).FullName;
        var data = Directory.CreateDirectory(m_Temporary.PathOf("data")).FullName;
        File.WriteAllText(Path.Combine(synced, "shared.json"), "old");
        // The link shared.json leads to hop, and hop to the synced file; a relative target counts
        // from the folder that holds the link. The journal link leads to a file that does not
        // exist yet.
        File.CreateSymbolicLink(Path.Combine(data, "hop"), "../synced/shared.json");
        File.CreateSymbolicLink(Path.Combine(data, "shared.json"), "hop");
        File.CreateSymbolicLink(Path.Combine(data, "journal"), Path.Combine(synced, "journal"));
        var disk = new FailingDisk();
        var folder = new DataFolder(data, disk);

        folder.WriteText("shared.json", "new");
        folder.WriteText("shared.json", "newer");
        // The first two lines fill the 4 bytes, so the third moves the journal to .old, and does
        // so in the synced folder while the link stays.
        for (var line = 1; line <= 3; line++)
            folder.AppendLine("journal", $"{line}", maxBytes: 4);

        Assert.Equal(("hop", "../synced/shared.json"), (Link("shared.json"), Link("hop")));
        Assert.Equal(Path.Combine(synced, "journal"), Link("journal"));
        Assert.Equal("newer", File.ReadAllText(Path.Combine(synced, "shared.json")));
        Assert.Equal(("3\n", "1\n2\n"), (File.ReadAllText(Path.Combine(synced, "journal")), File.ReadAllText(Path.Combine(synced, "journal.old"))));
        Assert.Equal(["journal", "journal.old", "shared.json"], Directory.GetFileSystemEntries(synced).Select(Path.GetFileName).Order());
        Assert.Equal(["hop", "journal", "shared.json"], Directory.GetFileSystemEntries(data).Select(Path.GetFileName).Order());
        Assert.Empty(m_Log);

        // Written first beside the file it replaces: beside the link, the rename would cross to another disk, or fail where
        // only the synced folder may be written to.
        Assert.Equal([Path.Combine(synced, "shared.json.tmp")], disk.Created.Distinct());

        string? Link(string name) => new FileInfo(Path.Combine(data, name)).LinkTarget;
    }

    [Fact]
    public void AJournalKeepsItsNewestLinesWithinTwiceItsBound()
    {
        var folder = new DataFolder(m_Temporary.PathOf("not/there/yet"));
        Assert.Null(folder.ReadText("journal", 1 << 24));

        // Ten lines of 3 bytes under a bound of 9 make files of three: 10 to 12, 13 to 15 and 16
        // to 18 become journal.old in turn, and 19 starts a new journal. The older files are
        // replaced, so at most 18 bytes remain.
        for (var line = 10; line < 20; line++)
            folder.AppendLine("journal", $"{line}", maxBytes: 9);

        Assert.Equal("16\n17\n18\n", folder.ReadText("journal.old", 1 << 24));
        Assert.Equal("19\n", folder.ReadText("journal", 1 << 24));
    }

    [Fact]
    public void ALineThatAFullDiskCutShortIsTakenBackAndTheNextLineStandsOnItsOwn()
    {
        // Lets one more operation succeed each round, until the append goes through without a
        // failure and the loop ends. A fresh file for each round keeps the rounds apart.
        for (var failures = 0; ; failures++)
        {
            var path = m_Temporary.PathOf($"journal-{failures}");
            File.WriteAllText(path, "{\"time\":\"2026-12-30T02:59:58Z\"}\n");
            var disk = new FailingDisk { OperationsLeft = failures };
            var folder = new DataFolder(m_Temporary.Location, disk);

            var isWritten = folder.AppendLine(Path.GetFileName(path), "{\"time\":\"2026-12-30T03:00:00Z\"}", 1 << 20);
            if (!disk.HasFailed)
                break;

            Assert.False(isWritten);
            Assert.Equal("{\"time\":\"2026-12-30T02:59:58Z\"}\n", File.ReadAllText(path));
        }
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("whole\n", "whole\n")]
    [InlineData("whole\n{\"time\":\"2026-12-30T03", "whole\n")]
    [InlineData("one\ntwo\n" + "a cut line that runs on past the length of one reading of the file's end ...", "one\ntwo\n")]
    [InlineData("no line ends in this at all", "")]
    public void ALineCutOffByACrashIsDroppedBeforeTheNextOne(string left, string kept)
    {
        var folder = new DataFolder(m_Temporary.Location);
        // The three dots grow to 5000, so the search for the last line end has to go far back.
        // What follows that end is dropped, which is the whole text if it holds none.
        File.WriteAllText(m_Temporary.PathOf("journal"), left.Replace("...", new string('.', 5000), StringComparison.Ordinal));

        Assert.True(folder.AppendLine("journal", "next", 1 << 20));
        Assert.Equal(kept + "next\n", Read("journal"));
    }

    [Fact]
    public void ALogThatCannotBeWrittenWarnsOnceInsteadOfChasingItsOwnWarning()
    {
        var folder = new DataFolder(m_Temporary.Location, new FailingDisk { OperationsLeft = 0 });
        var warnings = 0;

        Log.Received += WriteDown;
        // "first" fails and warns, the handler tries to log that warning to the same failing file,
        // and "second" fails as well: three failures, one warning. If each warned, the handler
        // would call itself without end.
        folder.AppendLine("log", "first", 100);
        folder.AppendLine("log", "second", 100);
        Log.Received -= WriteDown;

        Assert.Equal(1, warnings);

        void WriteDown(LogEntry entry)
        {
            warnings++;
            folder.AppendLine("log", entry.Message, 100);
        }
    }

    /// <summary>
    /// Null stands for a missing file, so that a test can expect journal.old not to exist.
    /// </summary>
    private string? Read(string name) => File.Exists(m_Temporary.PathOf(name)) ? File.ReadAllText(m_Temporary.PathOf(name)) : null;

    // Whatever a link leads to lies in the test's own folder, so that a write that wrongly goes through it harms nothing else.
    private void Make(string path, string kind)
    {
        switch (kind)
        {
            case "link to a pipe":
                OddFile.Make(m_Temporary.PathOf("piped"), "pipe", bound: 0);
                File.CreateSymbolicLink(path, m_Temporary.PathOf("piped"));
                break;
            case "link to a folder":
                File.CreateSymbolicLink(path, Directory.CreateDirectory(m_Temporary.PathOf("elsewhere")).FullName);
                break;
            case "link in a circle":
                // The two links name each other, so following them reaches no file.
                File.CreateSymbolicLink(path, path + "-back");
                File.CreateSymbolicLink(path + "-back", path);
                break;
            default:
                OddFile.Make(path, kind, bound: 0);
                break;
        }

        // Puts a journal of 2 bytes beside the odd journal.old, so that the first append already
        // has to move it onto the obstacle.
        if (path.EndsWith(".old", StringComparison.Ordinal))
            File.WriteAllText(path[..^4], "1\n");
    }
}
