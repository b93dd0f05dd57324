using Kavro.Desktop;
using Kavro.Desktop.Windowing;
using Kavro.Platform.Storage;

namespace Kavro.Tests.Desktop;

/// <summary>What the game says on the terminal as a run ends, and what it tells whoever started it.</summary>
public sealed class EndOfRunTests : IDisposable
{
    private readonly TemporaryFolder m_Folder = new();
    private readonly StringWriter m_Terminal = new();
    private readonly TextWriter m_RealTerminal = Console.Error;

    public EndOfRunTests() => Console.SetError(m_Terminal);

    private string[] Lines => m_Terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose()
    {
        Console.SetError(m_RealTerminal);
        m_Folder.Dispose();
    }

    public static TheoryData<string, string, string> Refusals => new()
    {
        { "read-only", "the file system there is read-only.", "Mount that disk so that it can be written to" },
        { "missing", "the folder is not there, or its drive is not connected.", "Connect the drive" },
        { "full", "the disk is full.", "Make room on that disk" },
        { "denied", "the game may not write there.", "Allow yourself to write in that folder" },
        { "too long", "the path of the save is too long.", "whose path is shorter" },
        { "other", "Input/output error : 'prefs.json.tmp'", "Check that disk" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void AQuitWhoseLastSaveFailedSaysWhereAndWhyAndEndsWithItsOwnCode(string refusal, string reason, string advice)
    {
        // Where a link took the save, which is not the data folder.
        var folder = Path.Combine(m_Folder.Location, "synced");
        var path = Path.Combine(folder, "prefs.json.tmp");
        Exception error = refusal switch
        {
            "read-only" => new IOException($"Read-only file system : '{path}'", 30),
            "missing" => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
            "full" => new IOException($"No space left on device : '{path}'", 28),
            "denied" => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
            "too long" => new PathTooLongException($"The path '{path}' is too long."),
            _ => new IOException($"Input/output error : '{path}'", 5),
        };
        var log = new ErrorLog(new DataFolder(m_Folder.Location));
        var failure = new SaveFailure(folder, new WriteRefusedException(folder, error));
        log.WriteSaveFailure(failure);
        log.Unsaved = failure;

        Assert.Equal(ExitCode.NotSaved, log.End());
        Assert.Equal([
            $"kavro: Progress cannot be saved in {folder}: {reason} The game keeps trying.",
            $"kavro: This run's progress was not saved in {folder}: {reason}",
        ], Lines);
        Assert.Contains(advice, log.Advice);
        Assert.False(StopBox.IsWanted);
    }

    [Fact]
    public void AStopThatAlsoLostTheRunSaysBothAndEndsAsAFailure()
    {
        var log = new ErrorLog(new DataFolder(m_Folder.Location));
        log.WriteFatal(new LaunchException("The display went away."));
        log.Unsaved = new SaveFailure(m_Folder.Location, new IOException("No space left on device"));

        Assert.Equal(ExitCode.Failure, log.End());
        Assert.Equal(["kavro: The display went away.", $"kavro: This run's progress was not saved in {m_Folder.Location}: No space left on device"], Lines);
    }

    [Fact]
    public void AQuitWithEverythingSavedSaysNothing()
    {
        Assert.Equal(ExitCode.Success, new ErrorLog(new DataFolder(m_Folder.Location)).End());
        Assert.Empty(m_Terminal.ToString());
    }

    [Theory]
    [InlineData("data folder", "Correct that file")]
    [InlineData("shipped", "Install the game again")]
    [InlineData("missing", "Install the game again")]
    [InlineData("launch", null)]
    public void TheBoxSaysWhatToDoForEachKindOfStop(string kind, string? advice)
    {
        var log = new ErrorLog(new DataFolder(m_Folder.Location));
        log.WriteFatal(kind switch
        {
            "data folder" => new ConfigException(m_Folder.PathOf("settings.json"), "TransferKey", "must be 32 ASCII characters"),
            "shipped" => new ConfigException("assets/config/settings.json", "TransferKey", "must be 32 ASCII characters"),
            "missing" => new MissingAssetException("fonts/Fredoka.ttf"),
            _ => new LaunchException($"Another copy of the game is using the data folder {m_Folder.Location}."),
        });

        Assert.Equal(ExitCode.Failure, log.End());
        Assert.Single(Lines);
        if (advice is null)
            Assert.Null(log.Advice);
        else
            Assert.Contains(advice, log.Advice);
    }

    [Fact]
    public void TheHelpListsEveryExitCode()
    {
        var realOutput = Console.Out;
        using var output = new StringWriter();
        Console.SetOut(output);
        try
        {
            Assert.Equal(ExitCode.Success, CommandLine.Run(["--help"], _ => throw new InvalidOperationException("played")));
        }
        finally
        {
            Console.SetOut(realOutput);
        }

        var help = output.ToString();
        Assert.Contains("--data-dir", help);
        foreach (var code in new[] { ExitCode.Success, ExitCode.Failure, ExitCode.BadUsage, ExitCode.NotSaved })
            Assert.Contains($"\n  {code}  {ExitCode.Meanings.Single(meaning => meaning.Code == code).Meaning}\n", help);
    }
}
