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
            Console.Error.WriteLine($"kavro: Progress cannot be saved in {failure.Folder}: {failure.Error.Message} The game keeps trying.");
    }

    /// <summary>Records an error that nothing caught.</summary>
    public void WriteFatal(Exception error)
    {
        Fatal ??= FatalCauseOf(error) ?? new LaunchException($"Stopped by an error; see {folder.PathOf(FileName)}.");

        // A launch that was refused has nothing to add to its line, and the folder may be another copy's.
        if (error is not LaunchException)
            Log.Exception(error);
    }

    private static Exception? FatalCauseOf(Exception? error) =>
        error is null or LaunchException or ConfigException or MissingAssetException ? error : FatalCauseOf(error.InnerException);
}
