using System.IO.Compression;

namespace Kavro.Platform.Storage;

/// <summary>Zip archives that are held in memory.</summary>
public static class ZipUtils
{
    private const int ChunkSize = 16384;

    public static byte[] ReadFully(Stream input)
    {
        using var copy = new MemoryStream();
        input.CopyTo(copy, ChunkSize);
        return copy.ToArray();
    }

    /// <summary>The archive is open only while <paramref name="action"/> runs.</summary>
    public static void GetZipFileFromByteArray(byte[] bytes, Action<ZipArchive> action)
    {
        using var archive = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
        action(archive);
    }

    /// <summary>Overwrites files that exist, and skips any entry whose path leads out of the target.</summary>
    public static void ExtractZipFile(byte[] bytes, string targetDirectory, int bufferSize = ChunkSize)
    {
        var target = Directory.CreateDirectory(targetDirectory);
        var root = Path.TrimEndingDirectorySeparator(target.FullName) + Path.DirectorySeparatorChar;
        GetZipFileFromByteArray(bytes, archive =>
        {
            foreach (var entry in archive.Entries)
            {
                var path = Path.GetFullPath(entry.FullName, root);
                if (!path.StartsWith(root, StringComparison.Ordinal))
                    continue;

                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                if (Path.EndsInDirectorySeparator(path))
                    continue;

                using var source = entry.Open();
                using var file = File.Create(path);
                source.CopyTo(file, bufferSize);
            }
        });
    }
}
