using System.Text;

namespace Kavro.Platform.Storage;

/// <summary>
/// The small files of one folder, reached by bare name. The folder is created by the first write, and every failure of a
/// write, a refused permission included, is a <see cref="WriteRefusedException"/> that names the folder where it failed.
/// </summary>
public sealed partial class DataFolder
{
    private readonly IDisk m_Disk;

    public DataFolder(string location) : this(location, new Disk())
    {
    }

    internal DataFolder(string location, IDisk disk)
    {
        Location = Path.GetFullPath(location);
        m_Disk = disk;
    }

    public string Location { get; }

    public string PathOf(string name)
    {
        if (name is "" or "." or ".." || name.AsSpan().ContainsAny('/', '\\', ':'))
            throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));

        return Path.Combine(Location, name);
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's text, or null when there is no such file.</summary>
    /// <exception cref="IOException">It is not a regular file, is larger than <paramref name="maxBytes"/>, or cannot be read.</exception>
    public string? ReadText(string name, long maxBytes) => OutsideFile.ReadText(PathOf(name), maxBytes);

    /// <summary>
    /// Replaces the file in one step: whatever goes wrong, it holds wholly the old or wholly the new text. A link is written
    /// through and stays a link; a folder or anything else that cannot hold the text is set aside first.
    /// </summary>
    public void WriteText(string name, string text)
    {
        var problems = new List<string>();
        try
        {
            Guard(Location, () => Replace(name, Encoding.UTF8.GetBytes(text), problems));
        }
        finally
        {
            foreach (var problem in problems)
                Log.Warning(problem);
        }
    }

    /// <summary>Makes the folder, and the folders on its path, unless it is there already.</summary>
    /// <exception cref="WriteRefusedException">The system would not make it.</exception>
    public void Create() => Guard(Location, () => m_Disk.CreateFolder(Location));

    /// <summary>Gives a damaged file a name that nothing writes to, and returns that name.</summary>
    public string SetAside(string name)
    {
        var keptAs = "";
        Guard(Location, () => keptAs = SetAsideAt(PathOf(name)));
        return keptAs;
    }

    private void Replace(string name, byte[] bytes, List<string> problems)
    {
        Directory.CreateDirectory(Location);
        var target = Destination(name, problems);

        // Beside the file it replaces, so that the rename stays on one file system and takes one step. That may be in the
        // folder that a link leads to, and a failure from here on is that folder's.
        var temporary = target + ".tmp";
        Guard(Path.GetDirectoryName(target)!, () =>
        {
            if (IsInTheWay(temporary, isLinkAllowed: false))
                problems.Add(Moved(temporary, "stood where the file is written first"));

            try
            {
                using (var file = m_Disk.Create(temporary))
                {
                    file.Write(bytes);
                    m_Disk.FlushToDisk(file);
                }

                m_Disk.Move(temporary, target);
            }
            catch
            {
                // A shared folder is not ours to litter, and a half-written file would only ever be written over.
                Forget(temporary);
                throw;
            }
        });
    }

    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The write's own error is the one worth telling.
        }
    }

    private static void Guard(string folder, Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception error) when (error is (IOException or UnauthorizedAccessException) and not WriteRefusedException)
        {
            throw new WriteRefusedException(folder, error);
        }
    }
}
