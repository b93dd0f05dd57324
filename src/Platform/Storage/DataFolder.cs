using System.Text;

namespace Kavro.Platform.Storage;

/// <summary>
/// The small files of one folder, reached by bare name. The folder is created by the first write, and every failure,
/// a refused permission included, is an <see cref="IOException"/>.
/// </summary>
public sealed class DataFolder
{
    private readonly IDisk m_Disk;
    private readonly Lock m_AppendLock = new();
    private readonly HashSet<string> m_FailingJournals = [];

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

    /// <summary>Replaces the file in one step: whatever goes wrong, it holds wholly the old or wholly the new text.</summary>
    public void WriteText(string name, string text) => Guard(() =>
    {
        var temporary = PathOf(name + ".tmp");
        Directory.CreateDirectory(Location);
        try
        {
            using (var file = m_Disk.Create(temporary))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                m_Disk.FlushToDisk(file);
            }

            m_Disk.Move(temporary, PathOf(name));
        }
        catch
        {
            // A shared folder is not ours to litter, and a half-written file would only ever be written over.
            Forget(temporary);
            throw;
        }
    });

    /// <summary>
    /// Adds a line to a journal, from any thread. A journal that would outgrow <paramref name="maxBytes"/> is first renamed
    /// to "NAME.old", so two files at most are kept. A journal is never worth an error: failing is one warning.
    /// </summary>
    /// <returns>Whether the line was written.</returns>
    public bool AppendLine(string name, string line, long maxBytes)
    {
        var path = PathOf(name);
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        string problem;
        lock (m_AppendLock)
        {
            try
            {
                Directory.CreateDirectory(Location);
                if (new FileInfo(path) is { Exists: true } journal && journal.Length + bytes.Length > maxBytes)
                    m_Disk.Move(path, path + ".old");

                File.AppendAllBytes(path, bytes);
                m_FailingJournals.Remove(name);
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The warning may be headed for this very journal, so it must not lead to another.
                if (!m_FailingJournals.Add(name))
                    return false;

                problem = error.Message;
            }
        }

        Log.Warning($"Could not write {name}: {problem}");
        return false;
    }

    /// <summary>Gives a damaged file a name that nothing writes to, and returns that name.</summary>
    public string SetAside(string name)
    {
        var number = 1;
        while (Path.Exists(PathOf(AsideName())))
            number++;

        // A folder where the file belongs is as much in the way, and is kept aside in the same manner.
        var path = PathOf(name);
        Guard(() =>
        {
            if (Directory.Exists(path))
                Directory.Move(path, PathOf(AsideName()));
            else
                m_Disk.Move(path, PathOf(AsideName()));
        });
        return AsideName();

        string AsideName() => $"{name}.damaged-{number}";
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

    private static void Guard(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}
