using System.Text;

namespace Kavro.Platform.Storage;

public sealed partial class DataFolder
{
    private readonly Lock m_AppendLock = new();
    private readonly HashSet<string> m_FailingJournals = [];

    /// <summary>
    /// Adds a line to a journal, from any thread. A journal that would outgrow <paramref name="maxBytes"/> is first renamed
    /// to "NAME.old", so two files at most are kept. A journal is never worth an error: failing is one warning. A line is
    /// whole or absent: one that could not be written whole is taken back, and one cut off by a crash is dropped.
    /// </summary>
    /// <returns>Whether the line was written.</returns>
    public bool AppendLine(string name, string line, long maxBytes)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        var problems = new List<string>();
        var isWritten = false;
        lock (m_AppendLock)
        {
            try
            {
                Directory.CreateDirectory(Location);
                var path = Destination(name, problems);
                if (new FileInfo(path) is { Exists: true } journal && journal.Length + bytes.Length > maxBytes)
                {
                    if (IsInTheWay(path + ".old", isLinkAllowed: false))
                        problems.Add(Moved(path + ".old", "stood where the older lines are kept"));
                    m_Disk.Move(path, path + ".old");
                }

                Append(path, bytes);
                isWritten = true;
                m_FailingJournals.Remove(name);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The warning may be headed for this very journal, so it must not lead to another.
                if (m_FailingJournals.Add(name))
                    problems.Add($"Could not write {name}: {error.Message}");
            }
        }

        // Told once the lock is let go, as a warning may itself be a line for a journal.
        foreach (var problem in problems)
            Log.Warning(problem);

        return isWritten;
    }

    private void Append(string path, byte[] bytes)
    {
        using var file = m_Disk.Open(path);
        var whole = WholeLength(file);
        if (whole < file.Length)
            file.SetLength(whole);

        try
        {
            file.Position = whole;
            file.Write(bytes);
        }
        catch
        {
            // A full disk takes part of a line before it refuses the rest, and the next line would go on after that part.
            TakeBack(file, whole);
            throw;
        }
    }

    /// <summary>The length of the journal up to the end of its last whole line.</summary>
    private static long WholeLength(Stream file)
    {
        var end = file.Length;
        var buffer = new byte[1];
        for (var count = 1; end > 0; count = (int)Math.Min(4096, end))
        {
            if (buffer.Length < count)
                buffer = new byte[count];

            file.Position = end - count;
            file.ReadExactly(buffer, 0, count);
            if (buffer.AsSpan(0, count).LastIndexOf((byte)'\n') is var last and >= 0)
                return end - count + last + 1;

            end -= count;
        }

        return 0;
    }

    private static void TakeBack(Stream file, long length)
    {
        try
        {
            file.SetLength(length);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next line drops the part that is left, before it is written.
        }
    }
}
