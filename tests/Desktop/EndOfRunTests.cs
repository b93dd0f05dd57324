/*
 * Tests how a failed start, a crash or a lost save is reported in three places: the lines on the
 * terminal, the exit code and the box of title, paragraphs and advice. Most tests feed a failure
 * to an ErrorLog, by WriteFatal or by setting Unsaved, then call End for the code and Box for the
 * texts. Standard error is swapped for a StringWriter for the length of each test, so Lines holds
 * what was printed. The error stream and the language are shared by the whole process, hence
 * Dispose puts both back.
 */
using Kavro.Desktop;
using Kavro.Desktop.Windowing;
using Kavro.Platform.Storage;
using Kavro.Tests.Platform.Storage;

namespace Kavro.Tests.Desktop;

/// <summary>What the game says on the terminal as a run ends, and what it tells whoever started it.</summary>
public sealed class EndOfRunTests : IDisposable
{
    private readonly TemporaryFolder m_Folder = new();
    private readonly StringWriter m_Terminal = new();
    /// <summary>
    /// Field initializers run before the constructor's body, so this still catches the real stream
    /// and not m_Terminal.
    /// </summary>
    private readonly TextWriter m_RealTerminal = Console.Error;

    public EndOfRunTests() => Console.SetError(m_Terminal);

    /// <summary>
    /// A message that contained a line break would show up as two entries here, so comparing Lines
    /// also checks that each message stays on one line.
    /// </summary>
    private string[] Lines => m_Terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose()
    {
        Console.SetError(m_RealTerminal);
        Terms.SetLanguage(Terms.DefaultLanguage);
        m_Folder.Dispose();
    }

    /// <summary>
    /// Each row holds the case, the reason on the terminal and a piece of the box's advice;
    /// {folder} is filled in by the test, as the path differs from run to run. The last row has no
    /// wording of its own: the system's message is passed on, with the full path cut down to the
    /// file's name.
    /// </summary>
    public static TheoryData<string, string, string> Refusals => new()
    {
        { "read-only", "the file system there is read-only.", "Mount that disk so that it can be written to" },
        { "missing", "the folder is not there, or its drive is not connected.", "Connect the drive" },
        { "full", "the disk is full.", "Make room on that disk" },
        { "denied", "the game may not write there.", "Allow yourself to write there" },
        { "too long", "the path, or a name in it, is too long.", "whose path is shorter" },
        { "file in the way", "{folder} is a file, not a folder.", "The file in the way is {folder}. Move or rename it" },
        { "other", "Input/output error : 'prefs.json.tmp'", "Check that disk" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void AQuitWhoseLastSaveFailedSaysWhereAndWhyAndEndsWithItsOwnCode(string refusal, string reason, string advice)
    {
        // Where a link took the save, which is not the data folder.
        var folder = Path.Combine(m_Folder.Location, "synced");
        var path = Path.Combine(folder, "prefs.json.tmp");
        // The cases "missing" and "file in the way" get the same exception. Only the file written
        // below tells them apart, so the reason has to come from a look at the disk as well as
        // from the error.
        Exception error = refusal switch
        {
            "read-only" => new IOException($"Read-only file system : '{path}'", 30),
            "missing" => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
            "full" => new IOException($"No space left on device : '{path}'", 28),
            "denied" => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
            "too long" => new PathTooLongException($"The path '{path}' is too long."),
            "file in the way" => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
            _ => new IOException($"Input/output error : '{path}'", 5),
        };

        // The synced folder was replaced by a file while the game ran.
        if (refusal == "file in the way")
            File.WriteAllText(folder, "notes");

        var log = new ErrorLog(new DataFolder(m_Folder.Location));
        var failure = new SaveFailure(folder, new WriteRefusedException(folder, error));
        // Prints the first of the two expected lines, while the game is still running; End adds
        // the second because Unsaved is set.
        log.WriteSaveFailure(failure);
        log.Unsaved = failure;

        Assert.Equal(ExitCode.NotSaved, log.End());
        reason = reason.Replace("{folder}", folder);
        Assert.Equal([
            $"kavro: Progress cannot be saved in {folder}: {reason} The game keeps trying.",
            $"kavro: This run's progress was not saved in {folder}: {reason}",
        ], Lines);
        Assert.Contains(advice.Replace("{folder}", folder), log.Box().Advice);
        Assert.False(StopBox.IsWanted);
    }

    /// <summary>
    /// {file} stands for whatever blocks the path. It is filled in by the test, which may put the
    /// link's name there in place of the file's.
    /// </summary>
    public static TheoryData<string, string, string> FolderRefusals => new()
    {
        { "a file in its path", "{file} is a file, not a folder.", "The file in the way is {file}. Move or rename it" },
        { "a file at its place", "{file} is a file, not a folder.", "The file in the way is {file}. Move or rename it" },
        { "a link to a file in its path", "{file} is a file, not a folder.", "The file in the way is {file}. Move or rename it" },
        { "a link to nowhere in its path", "the folder is not there, or its drive is not connected.", "Connect the drive" },
        { "a name too long", "the path, or a name in it, is too long.", "Start the game with a data folder whose path is shorter" },
        { "a read-only disk", "the file system there is read-only.", "Mount that disk so that it can be written to" },
        { "a full disk", "the disk is full.", "Make room on that disk" },
        { "no right to write", "the game may not write there.", "Allow yourself to write there" },
        { "an unmounted drive", "the folder is not there, or its drive is not connected.", "Connect the drive" },
        { "another error", "Input/output error", "Check that disk" },
    };

    [Theory]
    [MemberData(nameof(FolderRefusals))]
    public void AStartThatCannotMakeItsDataFolderNamesItAndSaysWhyAndWhatToDo(string cause, string reason, string advice)
    {
        // The first four are made on the disk, as a player would come upon them; the system's refusals are its own words.
        var file = m_Folder.PathOf("plain");
        File.WriteAllText(file, "kept");
        // The 300-letter name is refused by the real disk too, since common file systems allow 255
        // at most. The remaining cases get an ordinary path and rely on the failing disk below.
        var data = cause switch
        {
            "a file in its path" => Path.Combine(file, "data"),
            "a file at its place" => file,
            "a link to a file in its path" => Path.Combine(Link("to-plain", file), "kavro", "data"),
            "a link to nowhere in its path" => Path.Combine(Link("to-unmounted", m_Folder.PathOf("unmounted/drive")), "data"),
            "a name too long" => m_Folder.PathOf(new string('n', 300)),
            _ => m_Folder.PathOf("data"),
        };
        // The player sees the link in the path, not its target, so the message must name the link.
        // Reading it at the end still yields the target's text.
        if (cause == "a link to a file in its path")
            file = m_Folder.PathOf("to-plain");

        // With no operations left, the disk refuses with the error chosen below; the cases that
        // are real on the disk get a limit they never reach.
        var disk = new FailingDisk
        {
            OperationsLeft = cause is "a read-only disk" or "a full disk" or "no right to write" or "an unmounted drive" or "another error" ? 0 : int.MaxValue,
            Error = path => cause switch
            {
                "a read-only disk" => new IOException($"Read-only file system : '{path}'", 30),
                "a full disk" => new IOException($"No space left on device : '{path}'", 28),
                "no right to write" => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
                "an unmounted drive" => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
                _ => new IOException("Input/output error", 5),
            },
        };
        // The log has a folder that exists, apart from the data folder that cannot be made.
        var log = new ErrorLog(new DataFolder(m_Folder.Location));

        log.WriteFatal(Assert.Throws<LaunchException>(() => InstanceLock.Acquire(new DataFolder(data, disk))));

        Assert.Equal(ExitCode.Failure, log.End());
        Assert.Equal([$"kavro: Cannot create the data folder {data}: {reason.Replace("{file}", file)}"], Lines);
        var box = log.Box();
        // The second paragraph is the reason, a line break and the path, so index 1 of the split
        // is the path alone.
        Assert.Equal(["The game cannot create its data folder.", data], [box.Paragraphs[0], box.Paragraphs[1].Split('\n')[1]]);
        Assert.StartsWith(advice.Replace("{file}", file), box.Advice);
        // The file in the way must survive the attempt with its content untouched.
        Assert.Equal("kept", File.ReadAllText(file));
    }

    /// <summary>
    /// Both failures are recorded before the language is set, and the boxes are built after it. The
    /// box must therefore choose its words when it is asked for, while End, called under the same
    /// language, still prints English.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheBoxSpeaksTheLanguageOfTheGameAndTheTerminalStaysInEnglish(string language)
    {
        var file = m_Folder.PathOf("plain");
        File.WriteAllText(file, "kept");
        var start = new ErrorLog(new DataFolder(m_Folder.Location));
        start.WriteFatal(Assert.Throws<LaunchException>(() => InstanceLock.Acquire(new DataFolder(Path.Combine(file, "data")))));
        var quit = new ErrorLog(new DataFolder(m_Folder.Location))
        {
            Unsaved = new SaveFailure(m_Folder.Location, new IOException("No space left on device", 28)),
        };
        var words = Terms.Table(language);
        var english = Terms.Table(Terms.DefaultLanguage);

        Terms.SetLanguage(language);
        var (started, quitted) = (start.Box(), quit.Box());
        start.End();
        quit.End();

        Assert.Equal(
            [words["Stop.Title"], words["Stop.CannotCreate"], $"{words["Save.FileInTheWay"]}\n{Path.Combine(file, "data")}", words["Stop.FileInTheWay"].Replace("{0}", file)],
            [started.Title, .. started.Paragraphs, started.Advice]);
        Assert.Equal(
            [words["Stop.Title"], words["Stop.NotSaved"], $"{words["Save.DiskFull"]}\n{m_Folder.Location}", words["Stop.DiskFull"]],
            [quitted.Title, .. quitted.Paragraphs, quitted.Advice]);
        // Without this, a table that merely repeated the English title would pass, because the
        // expected texts are read from that same table.
        Assert.True(language == Terms.DefaultLanguage || words["Stop.Title"] != english["Stop.Title"], "The title is not translated.");
        Assert.Equal([
            $"kavro: Cannot create the data folder {Path.Combine(file, "data")}: {file} is a file, not a folder.",
            $"kavro: This run's progress was not saved in {m_Folder.Location}: the disk is full.",
        ], Lines);
    }

    /// <summary>
    /// Taken from Terms itself, so a language added there is tested with no change here.
    /// </summary>
    public static TheoryData<string> Languages => [.. Terms.Languages];

    /// <summary>
    /// The target need not exist, which the case of the link to nowhere depends on.
    /// </summary>
    private string Link(string name, string target)
    {
        var link = m_Folder.PathOf(name);
        File.CreateSymbolicLink(link, target);
        return link;
    }

    /// <summary>
    /// A fatal stop outranks a lost save: the code is Failure and not NotSaved, though both lines
    /// are printed, the stop first.
    /// </summary>
    [Fact]
    public void AStopThatAlsoLostTheRunSaysBothAndEndsAsAFailure()
    {
        var log = new ErrorLog(new DataFolder(m_Folder.Location));
        log.WriteFatal(new LaunchException("The display went away."));
        // No error number is given here, so the system's words appear as they are. With 28, as in
        // the tests above, the same message is reported as "the disk is full."
        log.Unsaved = new SaveFailure(m_Folder.Location, new IOException("No space left on device"));

        Assert.Equal(ExitCode.Failure, log.End());
        Assert.Equal(["kavro: The display went away.", $"kavro: This run's progress was not saved in {m_Folder.Location}: No space left on device"], Lines);
    }

    [Fact]
    public void AQuitWithEverythingSavedSaysNothing()
    {
        Assert.Equal(ExitCode.Success, new ErrorLog(new DataFolder(m_Folder.Location)).End());
        // Looks at the raw text, since Lines drops empty lines and would hide a stray one.
        Assert.Empty(m_Terminal.ToString());
    }

    [Theory]
    [InlineData("data folder", "Correct that file")]
    [InlineData("shipped", "Install the game again")]
    [InlineData("missing", "Install the game again")]
    [InlineData("launch", null)]
    public void TheBoxSaysWhatToDoForEachKindOfStop(string kind, string? advice)
    {
        // The first two kinds differ only in the path of the faulty file. One inside the log's own
        // data folder is the player's to correct, one under assets came with the game, and a null
        // advice means that the box offers none.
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
            Assert.Null(log.Box().Advice);
        else
            Assert.Contains(advice, log.Box().Advice);
    }

    [Fact]
    public void TheHelpListsEveryExitCode()
    {
        var realOutput = Console.Out;
        using var output = new StringWriter();
        Console.SetOut(output);
        try
        {
            // The callback that would start the game throws, so the test fails if asking for help
            // goes on to play.
            Assert.Equal(ExitCode.Success, CommandLine.Run(["--help"], _ => throw new InvalidOperationException("played")));
        }
        finally
        {
            Console.SetOut(realOutput);
        }

        var help = output.ToString();
        Assert.Contains("--data-dir", help);
        // Single also fails when a code has no meaning or two, and the line breaks around the text
        // require each code to have a line to itself.
        foreach (var code in new[] { ExitCode.Success, ExitCode.Failure, ExitCode.BadUsage, ExitCode.NotSaved })
            Assert.Contains($"\n  {code}  {ExitCode.Meanings.Single(meaning => meaning.Code == code).Meaning}\n", help);
    }
}
