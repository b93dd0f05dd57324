using System.Runtime.InteropServices;
using System.Text;

namespace Kavro.Platform.Storage;

/// <summary>
/// Reads a file that someone other than the game may have put in place: a setting, a shared save, a table. Only a regular
/// file is opened, since a pipe would block the reader for good and a device could feed it without end, and only up to a
/// size that fits what it holds. Either refusal is an <see cref="IOException"/> that says which.
/// </summary>
public static partial class OutsideFile
{
    /// <summary>The file's text, or null when there is no such file.</summary>
    /// <exception cref="IOException">It is not a regular file, is larger than <paramref name="maxBytes"/>, or cannot be read.</exception>
    public static string? ReadText(string path, long maxBytes)
    {
        try
        {
            return ReadBytes(path, maxBytes) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    /// <summary>Whether something that is not a regular file stands at the path: a folder, a pipe, a device, a link to one.</summary>
    internal static bool IsOther(string path) => KindOf(path) is Kind.Folder or Kind.Other;

    private static byte[]? ReadBytes(string path, long maxBytes)
    {
        switch (KindOf(path))
        {
            case Kind.Missing:
                return null;
            case Kind.Folder:
                throw new IOException($"{path} is a folder, not a file.");
            case Kind.Other:
                throw new IOException($"{path} is not a regular file.");
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var bytes = new MemoryStream();
        var buffer = new byte[64 * 1024];

        // The length is read, not trusted: the file may grow while it is read.
        int count;
        while ((count = file.Read(buffer)) > 0)
        {
            if (bytes.Length + count > maxBytes)
                throw new IOException($"{path} is larger than {Describe(maxBytes)}, too large to be what it should hold.");
            bytes.Write(buffer, 0, count);
        }

        return bytes.ToArray();
    }

    private static string Describe(long bytes) => bytes switch
    {
        >= 1 << 20 when bytes % (1 << 20) == 0 => $"{bytes >> 20} MB",
        >= 1 << 10 when bytes % (1 << 10) == 0 => $"{bytes >> 10} KB",
        _ => $"{bytes} bytes",
    };

    private enum Kind
    {
        Missing,
        Regular,
        Folder,
        Other,
    }

    private static Kind KindOf(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            // Windows names its devices apart, so what the file system lists as a file is one.
            var info = new FileInfo(path);
            return info.Exists ? Kind.Regular : Directory.Exists(path) ? Kind.Folder : Kind.Missing;
        }

        // The runtime's own portable stat, whose record begins with flags and then the mode, on every Unix it runs on.
        // A link is followed, so a link to a regular file is one.
        var status = new byte[256];
        if (Stat(path, status) != 0)
        {
            // A link that leads nowhere holds nothing yet; what is written through it will be there.
            if (new FileInfo(path).LinkTarget is not null)
                return Kind.Missing;

            return Directory.Exists(path) ? Kind.Folder : File.Exists(path) ? Kind.Other : Kind.Missing;
        }

        return (BitConverter.ToInt32(status, 4) & FileTypeMask) switch
        {
            RegularFile => Kind.Regular,
            FolderType => Kind.Folder,
            _ => Kind.Other,
        };
    }

    private const int FileTypeMask = 0xF000;
    private const int RegularFile = 0x8000;
    private const int FolderType = 0x4000;

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, [Out] byte[] status);
}
