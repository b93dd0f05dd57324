using System.Globalization;
using Kavro.Config;
using Kavro.Platform.Storage;

namespace Kavro.Desktop;

/// <summary>Keeps warnings and errors in a file, shows errors in the terminal, and notices those that end the run.</summary>
internal sealed class ErrorLog(DataFolder folder)
{
    private const string FileName = "kavro.log";
    private const long MaxBytes = 512 * 1024;

    private LogEntry m_Last;
    private int m_IsSaveFailureTold;

    /// <summary>Why the game cannot go on, in a message of one line; null while it can.</summary>
    public Exception? Fatal { get; private set; }

    /// <summary>Why the last save of the run failed; null while nothing has been lost.</summary>
    public SaveFailure? Unsaved { get; set; }

    /// <summary>What the box adds to the lines, for a player who may not know where the data folder is or what is in it.</summary>
    public string? Advice => Fatal switch
    {
        ConfigException error when error.File.StartsWith(folder.Location + Path.DirectorySeparatorChar, StringComparison.Ordinal) =>
            "Correct that file, or move it out of the data folder, and start the game again.",
        ConfigException or MissingAssetException => "The game's own files are damaged or missing. Install the game again.",
        null => Unsaved?.Cause switch
        {
            null => null,
            WriteRefusal.ReadOnly => "Mount that disk so that it can be written to, or start the game with another data folder (--data-dir).",
            WriteRefusal.FolderMissing => "Connect the drive that holds that folder, or create the folder, and start the game again.",
            WriteRefusal.DiskFull => "Make room on that disk, or start the game with another data folder (--data-dir).",
            WriteRefusal.NotAllowed => "Allow yourself to write in that folder, or start the game with another data folder (--data-dir).",
            WriteRefusal.NameTooLong => "Start the game with a data folder whose path is shorter (--data-dir).",
            _ => "Check that disk, or start the game with another data folder (--data-dir).",
        },
        _ => null,
    };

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
        List<string> lines = [];
        if (Fatal is not null)
            lines.Add(Fatal.Message);

        // Said at the quit, when it is too late to try again: the line at the first failure said that it would.
        if (Unsaved is { } failure)
            lines.Add($"This run's progress was not saved in {failure.Folder}: {failure.Reason}");

        foreach (var line in lines)
            Console.Error.WriteLine($"kavro: {line}");

        if (lines.Count > 0)
            StopBox.Show(lines, Advice);

        return Fatal is not null ? ExitCode.Failure : Unsaved is not null ? ExitCode.NotSaved : ExitCode.Success;
    }

    private static Exception? FatalCauseOf(Exception? error) =>
        error is null or LaunchException or ConfigException or MissingAssetException ? error : FatalCauseOf(error.InnerException);
}
