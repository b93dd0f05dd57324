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

    [Fact]
    public void AQuitWhoseLastSaveFailedSaysWhereAndEndsWithItsOwnCode()
    {
        var log = new ErrorLog(new DataFolder(m_Folder.Location));
        var path = Path.Combine(m_Folder.Location, "prefs.json.tmp");
        log.Unsaved = new SaveFailure(m_Folder.Location, new PathTooLongException($"The path '{path}' is too long."));

        Assert.Equal(ExitCode.NotSaved, log.End());
        Assert.Equal([$"kavro: This run's progress was not saved in {m_Folder.Location}: The path 'prefs.json.tmp' is too long."], Lines);
        Assert.StartsWith("Make room", log.Advice);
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
