using Kavro.Platform.Storage;

namespace Kavro.Tests.Platform.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder m_Temporary = new();

    public void Dispose() => m_Temporary.Dispose();

    [Theory]
    [InlineData("../escape")]
    [InlineData("/etc/passwd")]
    [InlineData(@"C:\file")]
    [InlineData("..")]
    public void ANameCannotLeaveTheFolder(string name) =>
        Assert.Throws<ArgumentException>(() => new DataFolder(m_Temporary.Location).WriteText(name, ""));

    [Fact]
    public void AWriteThatFailsLeavesNothingBehindAndAFolderInTheWayCanBeSetAside()
    {
        var folder = new DataFolder(m_Temporary.Location);
        Directory.CreateDirectory(folder.PathOf("shared.json"));
        File.WriteAllText(folder.PathOf("shared.json.damaged-1"), "older");

        Assert.Throws<IOException>(() => folder.WriteText("shared.json", "{}"));
        Assert.Equal([folder.PathOf("shared.json"), folder.PathOf("shared.json.damaged-1")], Entries());

        Assert.Equal("shared.json.damaged-2", folder.SetAside("shared.json"));
        folder.WriteText("shared.json", "{}");
        Assert.Equal("{}", folder.ReadText("shared.json", 2));
        Assert.True(Directory.Exists(folder.PathOf("shared.json.damaged-2")));

        string[] Entries() => [.. Directory.GetFileSystemEntries(m_Temporary.Location).Order()];
    }

    [Fact]
    public void AJournalKeepsItsNewestLinesWithinTwiceItsBound()
    {
        var folder = new DataFolder(m_Temporary.PathOf("not/there/yet"));
        Assert.Null(folder.ReadText("journal", 1 << 24));

        for (var line = 10; line < 20; line++)
            folder.AppendLine("journal", $"{line}", maxBytes: 9);

        Assert.Equal("16\n17\n18\n", folder.ReadText("journal.old", 1 << 24));
        Assert.Equal("19\n", folder.ReadText("journal", 1 << 24));
    }

    [Fact]
    public void ALogThatCannotBeWrittenWarnsOnceInsteadOfChasingItsOwnWarning()
    {
        var folder = new DataFolder(m_Temporary.Location);
        Directory.CreateDirectory(folder.PathOf("log"));
        var warnings = 0;

        Log.Received += WriteDown;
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
}
