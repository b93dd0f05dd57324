/*
 * Passes file operations straight to .NET through unbuffered streams, so a refused write throws
 * from the write itself.
 */
namespace Kavro.Platform.Storage;

/// <summary>The real file system.</summary>
internal sealed class Disk : IDisk
{
    public Stream Create(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    /// <summary>
    /// Others may read meanwhile, but not write.
    /// </summary>
    public Stream Open(string path) => new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);

    /// <summary>
    /// The cast needs a FileStream, which Create and Open return.
    /// </summary>
    public void FlushToDisk(Stream file) => ((FileStream)file).Flush(flushToDisk: true);

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);
}
