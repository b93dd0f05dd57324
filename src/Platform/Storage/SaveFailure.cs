namespace Kavro.Platform.Storage;

/// <summary>
/// A save that did not reach the disk: the folder where the write failed, which a link may have led away from the data
/// folder, and what the system said.
/// </summary>
public sealed record SaveFailure(string Folder, IOException Error)
{
    // Numbers that the system puts in an error where .NET has no type of its own for it.
    private const int ReadOnlyFileSystem = 30;
    private const int NoSpace = 28;
    private const int LinuxQuotaExceeded = 122;
    private const int MacQuotaExceeded = 69;
    private const int WindowsWriteProtected = unchecked((int)0x80070013);
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>
    /// The file that stands where the folder, or a folder on its path, has to be; null where none does. The system calls
    /// that a folder that is not there, or does not say, and only a look at the path tells.
    /// </summary>
    public string? FileInTheWay { get; } = CauseOf(Error) is WriteRefusal.FolderMissing or WriteRefusal.Other ? FileOnThePathTo(Folder) : null;

    /// <summary>Why; the notice, the line at the quit and the advice in the box all go by it.</summary>
    public WriteRefusal Cause => FileInTheWay is not null ? WriteRefusal.FileInTheWay : CauseOf(Error);

    /// <summary>Why, in a few words for the terminal, the folder left out since the line names it already.</summary>
    public string Reason => Cause switch
    {
        WriteRefusal.ReadOnly => "the file system there is read-only.",
        WriteRefusal.FolderMissing => "the folder is not there, or its drive is not connected.",
        WriteRefusal.DiskFull => "the disk is full.",
        WriteRefusal.NotAllowed => "the game may not write there.",
        WriteRefusal.NameTooLong => "the path, or a name in it, is too long.",
        WriteRefusal.FileInTheWay => $"{FileInTheWay} is a file, not a folder.",
        _ => Error.Message.Replace(Folder + Path.DirectorySeparatorChar, ""),
    };

    /// <summary>The refusal that an error, or an error that it wraps, stands for.</summary>
    public static WriteRefusal CauseOf(Exception error)
    {
        for (Exception? cause = error; cause is not null; cause = cause.InnerException)
        {
            var refusal = cause switch
            {
                PathTooLongException => WriteRefusal.NameTooLong,
                DirectoryNotFoundException or FileNotFoundException => WriteRefusal.FolderMissing,
                UnauthorizedAccessException => WriteRefusal.NotAllowed,
                IOException { HResult: var code } when IsOne(code, ReadOnlyFileSystem, WindowsWriteProtected) => WriteRefusal.ReadOnly,
                IOException { HResult: var code } when IsOne(code, NoSpace, WindowsDiskFull, WindowsHandleDiskFull) ||
                    (OperatingSystem.IsLinux() && code == LinuxQuotaExceeded) ||
                    (OperatingSystem.IsMacOS() && code == MacQuotaExceeded) => WriteRefusal.DiskFull,
                _ => WriteRefusal.Other,
            };
            if (refusal != WriteRefusal.Other)
                return refusal;
        }

        return WriteRefusal.Other;
    }

    // The folder itself, then each folder above it, up to the first that is a folder. A link that leads nowhere is a
    // folder that is not there, such as one on a drive that is not connected.
    private static string? FileOnThePathTo(string folder)
    {
        for (var path = folder; !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            // "plain/" is the folder that plain would be, and the file itself is the one in the way.
            path = path.TrimEnd(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar) is { Length: > 0 } bare ? bare : path;
            if (Directory.Exists(path))
                return null;
            if (IsFile(path))
                return path;
        }

        return null;
    }

    private static bool IsFile(string path)
    {
        try
        {
            var entry = new FileInfo(path);
            return entry.Exists && (entry.LinkTarget is null || entry.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A link that goes round in a circle, or a name that no file system takes: the system's own words say more.
            return false;
        }
    }

    private static bool IsOne(int code, params ReadOnlySpan<int> codes) => codes.Contains(code);
}
