/*
 * Drives PreferenceStore through saves, restarts, damaged files and failing disks, on real files
 * in a temporary folder. A restart is played by Open, which builds a new store over the same
 * folder. SaveLevel writes a pair of values that belong together and waits for the writer; LevelOf
 * reads the pair back and fails if its halves come from different saves. What is logged meanwhile
 * gathers in m_Log, which some tests clear halfway so that later checks see only new entries.
 */
using Kavro.Platform.Storage;

namespace Kavro.Tests.Platform.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TemporaryFolder m_Folder = new();
    private readonly List<LogEntry> m_Log = [];

    /// <summary>
    /// Log.Received is hooked for the length of one test. The list is the handler's target, so the
    /// same expression in Dispose makes an equal delegate and takes it off again; left on, it would
    /// go on collecting the entries of later tests.
    /// </summary>
    public PreferenceStoreTests() => Log.Received += m_Log.Add;

    private string MainFile => m_Folder.PathOf("prefs.json");

    public void Dispose()
    {
        Log.Received -= m_Log.Add;
        m_Folder.Dispose();
    }

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        const string Text = "日本語 \"quoted\"\n\\ 🎈";
        var store = Open();
        store.SetInt("int", int.MinValue);
        // A float without a fraction could come back as an int if only its digits were kept. The
        // check with GetInt("whole", 7) below catches that: it must give the fallback 7, not 1.
        store.SetFloat("whole", 1);
        store.SetFloat("tenth", 0.1f);
        store.SetFloat("endless", float.NegativeInfinity);
        // The same string is key and value, so the quotes, the backslash, the line break and the
        // characters beyond ASCII must survive on both sides of the pair.
        store.SetString(Text, Text);
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        store.Close();

        store = Open();
        Assert.Equal(int.MinValue, store.GetInt("int"));
        Assert.Equal([1, 0.1f, float.NegativeInfinity], new[] { "whole", "tenth", "endless" }.Select(key => store.GetFloat(key)));
        Assert.Equal(Text, store.GetString(Text));
        Assert.Equal((7, "none"), (store.GetInt("whole", 7), store.GetString("int", "none")));
        Assert.False(store.HasKey("gone"));

        // Emptying the store must reach the file as well, or the next store would find the old
        // values again.
        store.DeleteAll();
        store.Close();
        Assert.False(Open().HasKey("int"));
        Assert.Empty(m_Log);
    }

    [Fact]
    public void WhicheverOperationOfASaveFailsTheDataIsWhollyOldAndTheNextSaveMendsIt()
    {
        // Each round allows one operation more than the last, so the failure falls on each step of
        // a save in turn. The first round without a failure ends the loop, and the count then
        // equals the operations of one whole save. With 5, for example, the backup is finished and
        // the new file created, and its write breaks off halfway.
        var failures = 0;
        for (; ; failures++)
        {
            // Written through the real disk, so that each round starts from a whole save of level
            // 1.
            SaveLevel(Open(), 1);
            var disk = new FailingDisk { OperationsLeft = failures };
            var store = Open(disk);
            List<SaveFailure> heard = [];
            store.Failed += heard.Add;
            SaveLevel(store, 2);
            if (!disk.HasFailed)
                break;

            // A new store on the real disk sees what a restart would find: level 1 with its own
            // name, even if the last rename was the step that failed.
            Assert.Equal(1, LevelOf(Open()));
            Assert.Contains("No space left", Assert.Single(m_Log).Message);
            var failure = Assert.Single(heard);
            Assert.Equal((m_Folder.Location, "No space left on device"), (failure.Folder, failure.Error.Message));
            m_Log.Clear();

            // Nothing has changed since, and still the save must be made good.
            disk.OperationsLeft = int.MaxValue;
            // No value is set before this call, so the store itself has to remember that its last
            // save did not go through.
            store.Save();
            store.WaitForWriter();
            Assert.Equal(2, LevelOf(Open()));
            // Still the one failure from before; a save that succeeds raises no event.
            Assert.Single(heard);
        }

        // Create, write, flush and rename, for the backup and for the file itself.
        Assert.Equal(8, failures);
        Assert.Equal(2, LevelOf(Open()));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut")]
    [InlineData("one character")]
    [InlineData("zeros")]
    [InlineData("other JSON")]
    public void ADamagedFileIsSetAsideAndTheBackupLoaded(string damage)
    {
        // Twice, because the second wreck must not replace the first.
        for (var round = 1; round <= 2; round++)
        {
            var store = Open();
            // The second save turns the first into the backup. The main file then holds 555 and
            // the backup 10 or 20, so the level read later tells which of the two was loaded.
            SaveLevel(store, 10 * round);
            SaveLevel(store, 555);
            var good = File.ReadAllText(MainFile);
            // The wrecks range from no text at all to valid JSON. "one character" changes only the
            // name and leaves the level at 555, so the file still parses and the damage has to be
            // noticed in some other way than by its syntax.
            var wreck = damage switch
            {
                "empty" => "",
                "cut" => good[..^10],
                "one character" => good.Replace("level 555", "level 556"),
                "zeros" => new string('\0', good.Length),
                _ => """{"values": {"level": [1]}}""",
            };
            File.WriteAllText(MainFile, wreck);
            // Drops what the saves may have logged, so that the warning looked for below comes
            // from the load.
            m_Log.Clear();

            store = Open();
            List<DamagedSave> heard = [];
            store.Damaged += heard.Add;
            Assert.Equal(10 * round, LevelOf(store));
            Assert.Contains(m_Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("backup"));
            var told = Assert.Single(heard);
            Assert.Equal((m_Folder.Location, true), (told.Folder, told.IsBackupLoaded));
            // The name carries the first free number: round 1 gives damaged-1, and round 2 must
            // give damaged-2 because the first wreck is still there.
            Assert.Equal([("prefs.json", $"prefs.json.damaged-{round}")], told.Files);
            SaveLevel(store, 3);
            // Read after another save, to show that saving leaves the wreck as it was.
            Assert.Equal(wreck, File.ReadAllText($"{MainFile}.damaged-{round}"));
            Assert.Equal(3, LevelOf(Open()));
        }
    }

    [Fact]
    public void BothFilesDamagedStartAfreshAndAListenerHearsItOnceWhetherItCameBeforeTheLoadOrAfter()
    {
        File.WriteAllText(MainFile, "{ damaged");
        // An empty backup counts as damaged, not as missing: it is listed and set aside like the
        // main file.
        File.WriteAllText($"{MainFile}.bak", "");
        var store = Open();
        List<DamagedSave> early = [], late = [];
        store.Damaged += early.Add;

        Assert.False(store.HasKey("level"));
        // This listener comes after HasKey has had the files read, so the store must keep the
        // event and hand it over on subscription.
        store.Damaged += late.Add;
        SaveLevel(store, 1);

        Assert.Equal(early, late);
        var damage = Assert.Single(early);
        Assert.False(damage.IsBackupLoaded);
        Assert.Equal([("prefs.json", "prefs.json.damaged-1"), ("prefs.json.bak", "prefs.json.bak.damaged-1")], damage.Files);
        Assert.Equal(
            $"The saved progress could not be read: prefs.json and prefs.json.bak are damaged, and kept in {m_Folder.Location} as "
            + "prefs.json.damaged-1 and prefs.json.bak.damaged-1. The game started afresh.",
            damage.Describe());

        // A save that was read, or none at all, is nothing to tell.
        List<DamagedSave> none = [];
        // The first store finds the good save made above, the second a folder without one.
        foreach (var found in new[] { Open(), new PreferenceStore(new DataFolder(m_Folder.PathOf("new"))) })
        {
            found.Damaged += none.Add;
            found.GetInt("level");
        }

        Assert.Empty(none);
    }

    [Fact]
    public void ALinkedSaveStaysALinkAndItsTargetHoldsTheLatest()
    {
        var target = m_Folder.PathOf("synced/prefs.json");
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        var data = m_Folder.PathOf("data");
        Directory.CreateDirectory(data);
        // The target does not exist yet, so the first save has to go through a link that leads to
        // nothing.
        File.CreateSymbolicLink(Path.Combine(data, "prefs.json"), target);

        // A new store for each level plays a restart between the saves, so each has to find its
        // way through the link afresh.
        for (var level = 1; level <= 3; level++)
            SaveLevel(new PreferenceStore(new DataFolder(data)), level);

        // Renaming a new file onto the link's own path would put a plain file in its place, and
        // LinkTarget would be null.
        Assert.Equal(target, new FileInfo(Path.Combine(data, "prefs.json")).LinkTarget);
        Assert.Equal(3, LevelOf(new PreferenceStore(new DataFolder(data))));
        // The backup lies beside the link, not beside the target, and holds the save before the
        // last.
        Assert.Contains("level 2", File.ReadAllText(Path.Combine(data, "prefs.json.bak")));
        // The save is the only entry here, so no temporary file may be left behind in the target's
        // folder.
        Assert.Equal(["prefs.json"], Directory.GetFileSystemEntries(Path.GetDirectoryName(target)!).Select(Path.GetFileName));
    }

    [Fact]
    public void ADamagedFileThatCouldNotBeMovedAtFirstIsStillNotOverwritten()
    {
        File.WriteAllText(MainFile, "{ precious");
        File.WriteAllText($"{MainFile}.bak", "{ older");
        // With no operation allowed, the attempt to set the damaged files aside fails at once.
        var disk = new FailingDisk { OperationsLeft = 0 };
        var store = Open(disk);
        List<DamagedSave> heard = [];
        store.Damaged += heard.Add;
        Assert.False(store.HasKey("level"));
        // The same name on both sides of a pair tells that the file still lies where it was.
        Assert.Equal([("prefs.json", "prefs.json"), ("prefs.json.bak", "prefs.json.bak")], Assert.Single(heard).Files);

        disk.OperationsLeft = int.MaxValue;
        // The save has to move both damaged files away before it writes, or it would replace the
        // only copy of their text.
        SaveLevel(store, 1);

        Assert.Equal("{ precious", File.ReadAllText($"{MainFile}.damaged-1"));
        Assert.Equal("{ older", File.ReadAllText($"{MainFile}.bak.damaged-1"));
        Assert.Equal(1, LevelOf(Open()));
    }

    [Fact]
    public void ClosingTellsWhetherTheLastSaveReachedTheDisk()
    {
        var disk = new FailingDisk { OperationsLeft = 0 };
        var store = Open(disk);
        store.SetInt("level", 2);

        // Save was not called: Close writes the pending change itself and returns the failure, or
        // null if all went well.
        var failure = store.Close();
        Assert.Equal((m_Folder.Location, "No space left on device"), (failure?.Folder, failure?.Error.Message));

        // A save that fails once and then goes through has lost nothing by the quit.
        disk.OperationsLeft = int.MaxValue;
        // A second Close tries the failed save again.
        Assert.Null(store.Close());
        Assert.Equal(2, Open().GetInt("level"));
    }

    /// <summary>
    /// The folder in which the write takes place, how the disk refuses, and the cause expected.
    /// "data" means a plain file without a link; an empty refusal leaves the real disk to fail by
    /// itself.
    /// </summary>
    public static TheoryData<string, string, WriteRefusal> Refusals => new()
    {
        { "data", "read-only", WriteRefusal.ReadOnly },
        { "synced", "read-only", WriteRefusal.ReadOnly },
        { "synced", "denied", WriteRefusal.NotAllowed },
        { "synced", "full", WriteRefusal.DiskFull },
        { "synced", "over quota", WriteRefusal.DiskFull },
        { "unmounted", "", WriteRefusal.FolderMissing },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void AFailedSaveNamesTheFolderWhereTheWriteFailedAndWhyAndLogsTheSystemsWords(string linkedTo, string refusal, WriteRefusal cause)
    {
        // The unmounted drive's folder is not there at all, and only the real disk can tell.
        var data = m_Folder.PathOf("data");
        var there = m_Folder.PathOf(linkedTo);
        // The data folder is there in all cases, so a missing folder can only be the one the link
        // leads to.
        Directory.CreateDirectory(data);
        if (linkedTo != "data")
            File.CreateSymbolicLink(Path.Combine(data, "prefs.json"), Path.Combine(there, "prefs.json"));
        if (linkedTo == "synced")
            Directory.CreateDirectory(there);

        // Error is given the path of the last file or folder the store asked for, and puts it into
        // the message as the system does. That is how the log can be searched for the path of the
        // temporary file.
        var disk = new FailingDisk
        {
            OperationsLeft = refusal == "" ? int.MaxValue : 0,
            Error = path => refusal switch
            {
                "read-only" => new IOException($"Read-only file system : '{path}'", 30),
                "denied" => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
                "over quota" => new IOException($"Disk quota exceeded : '{path}'", 122),
                _ => new IOException($"No space left on device : '{path}'", 28),
            },
        };
        var store = new PreferenceStore(new DataFolder(data, disk));
        store.SetInt("level", 2);

        var failure = store.Close();
        // For a linked save this is the folder of the target, where the write failed, and not the
        // data folder that holds the link.
        Assert.Equal((there, cause), (failure?.Folder, failure?.Cause));
        Assert.Contains(m_Log, entry => entry.Message.Contains(Path.Combine(there, "prefs.json.tmp"), StringComparison.Ordinal));
    }

    [Fact]
    public void ClosingWaitsForTheNewestOfManySaves()
    {
        var store = Open();
        // The saves follow each other without a wait, so new ones may come while an older one is
        // being written. Only the last value has to be on disk once Close returns.
        for (var count = 1; count <= 300; count++)
        {
            store.SetInt("count", count);
            store.Save();
        }

        store.Close();
        Assert.Equal(300, Open().GetInt("count"));
    }

    private static void SaveLevel(PreferenceStore store, int level)
    {
        store.SetInt("level", level);
        // The name repeats the level, so a mixture of two saves shows: level 2 with "level 1"
        // fails in LevelOf. The damage test also looks for this text in the file.
        store.SetString("name", $"level {level}");
        store.Save();
        // The file is written by a writer that Save does not wait for; without this line a test
        // could look at the disk too early.
        store.WaitForWriter();
    }

    private static int LevelOf(PreferenceStore store)
    {
        Assert.Equal($"level {store.GetInt("level")}", store.GetString("name"));
        return store.GetInt("level");
    }

    private PreferenceStore Open(IDisk? disk = null) => new(new DataFolder(m_Folder.Location, disk ?? new Disk()));
}
