using System.Globalization;
using Kavro.Config;
using Kavro.Data.Stores;
using Kavro.Platform.Localization;
using Kavro.Platform.Storage;

namespace Kavro.Desktop;

/// <summary>Keeps warnings and errors in a file, shows errors in the terminal, and notices those that end the run.</summary>
internal sealed class ErrorLog(DataFolder folder)
{
    private const string FileName = "kavro.log";
    private const long MaxBytes = 512 * 1024;

    // The one piece of advice that needs none of the game's words: without them, its files are what is wrong.
    private const string OwnFilesAreDamaged = "The game's own files are damaged or missing. Install the game again.";

    private LogEntry m_Last;
    private int m_IsSaveFailureTold;

    /// <summary>Why the game cannot go on, in a message of one line; null while it can.</summary>
    public Exception? Fatal { get; private set; }

    /// <summary>Why the last save of the run failed; null while nothing has been lost.</summary>
    public SaveFailure? Unsaved { get; set; }

    public void Write(LogEntry entry)
    {
        // A fault in a callback comes back sixty times a second, and would soon push everything else out of the file.
        if (entry.Level == LogLevel.Info || (entry.Message, entry.StackTrace) == (m_Last.Message, m_Last.StackTrace))
            return;

        m_Last = entry;

        // The scene shrugs off whatever a callback throws, so this is the one place that sees every fatal cause.
        Fatal ??= FatalCauseOf(entry.Cause);

        var time = DateTimeOffset.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        var isKept = folder.AppendLine(FileName, $"{time} {entry.Level}: {entry.Message}\n{entry.StackTrace}".TrimEnd(), MaxBytes);

        // On a full or read-only disk the terminal is the only place left to say that saving fails.
        if (Fatal is null && (entry.Level >= LogLevel.Error || !isKept))
            Console.Error.WriteLine($"kavro: {entry.Message}");
    }

    /// <summary>Says once a run, on the terminal, that progress is not being saved. From any thread.</summary>
    public void WriteSaveFailure(SaveFailure failure)
    {
        if (Interlocked.Exchange(ref m_IsSaveFailureTold, 1) == 0)
            Console.Error.WriteLine($"kavro: Progress cannot be saved in {failure.Folder}: {failure.Reason} The game keeps trying.");
    }

    /// <summary>Records an error that nothing caught.</summary>
    public void WriteFatal(Exception error)
    {
        Fatal ??= FatalCauseOf(error) ?? new LaunchException($"Stopped by an error; see {folder.PathOf(FileName)}.");

        // A launch that was refused has nothing to add to its line, and the folder may be another copy's.
        if (error is not LaunchException)
            Log.Exception(error);
    }

    /// <summary>
    /// Tells whoever started the game, on the terminal and where there is none in a box, why the run ended badly, if it
    /// did. Returns the exit code.
    /// </summary>
    public int End()
    {
        var lines = Lines();
        foreach (var line in lines)
            Console.Error.WriteLine($"kavro: {line}");

        if (lines.Count > 0 && StopBox.IsWanted)
        {
            // Words that the box would draw as the wrong letters say less than English does.
            if (!StopBox.CanWrite(Terms.Language))
                Terms.SetLanguage(Terms.DefaultLanguage);

            StopBox.Show(Box());
        }

        return Fatal is not null ? ExitCode.Failure : Unsaved is not null ? ExitCode.NotSaved : ExitCode.Success;
    }

    /// <summary>
    /// What the box says, in the player's language: why the run ended, where the game has words for it, and what to do.
    /// Where the game's words cannot be read, the terminal's lines in English.
    /// </summary>
    internal StopWords Box()
    {
        try
        {
            List<string> paragraphs = [];
            if (Fatal is LaunchException { Refusal: { } refusal })
                paragraphs.AddRange(Told("Stop.CannotCreate", refusal));
            else if (Fatal is not null)
                paragraphs.Add(Fatal.Message);
            if (Unsaved is { } failure)
                paragraphs.AddRange(Told("Stop.NotSaved", failure));

            return new StopWords(Terms.Get("Stop.Title"), paragraphs, Advice());
        }
        catch (MissingAssetException)
        {
            return new StopWords($"{Machine.AppName} stopped", Lines(), OwnFilesAreDamaged);
        }
    }

    private List<string> Lines()
    {
        List<string> lines = [];
        if (Fatal is not null)
            lines.Add(Fatal.Message);

        // Said at the quit, when it is too late to try again: the line at the first failure said that it would.
        if (Unsaved is { } failure)
            lines.Add($"This run's progress was not saved in {failure.Folder}: {failure.Reason}");

        return lines;
    }

    // What happened, then the reason over the folder, as the notice in the game gives it.
    private static string[] Told(string term, SaveFailure failure) =>
        [Terms.Get(term), $"{Terms.Get(SaveWatch.Describe(failure).CaptionTerm)}\n{failure.Folder}"];

    // For a player who may not know where the data folder is or what is in it.
    private string? Advice() => Fatal switch
    {
        ConfigException error when error.File.StartsWith(folder.Location + Path.DirectorySeparatorChar, StringComparison.Ordinal) =>
            Terms.Get("Stop.CorrectFile"),
        ConfigException or MissingAssetException => Terms.Get("Stop.InstallAgain"),
        LaunchException { Refusal: { } refusal } => Advice(refusal),
        null => Unsaved is { } failure ? Advice(failure) : null,
        _ => null,
    };

    private static string Advice(SaveFailure failure) => failure.Cause switch
    {
        WriteRefusal.ReadOnly => Terms.Get("Stop.ReadOnly"),
        WriteRefusal.FolderMissing => Terms.Get("Stop.FolderMissing"),
        WriteRefusal.DiskFull => Terms.Get("Stop.DiskFull"),
        WriteRefusal.NotAllowed => Terms.Get("Stop.NotAllowed"),
        WriteRefusal.NameTooLong => Terms.Get("Stop.PathTooLong"),
        WriteRefusal.FileInTheWay => Terms.Get("Stop.FileInTheWay").Replace("{0}", failure.FileInTheWay),
        _ => Terms.Get("Stop.Refused"),
    };

    private static Exception? FatalCauseOf(Exception? error) =>
        error is null or LaunchException or ConfigException or MissingAssetException ? error : FatalCauseOf(error.InnerException);
}
