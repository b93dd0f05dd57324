using Kavro.Platform.Storage;

namespace Kavro.Tests.Platform.Storage;

/// <summary>
/// The real disk, until it has done a given number of operations; from then on everything fails. It notes where files are made.
/// </summary>
internal sealed class FailingDisk : IDisk
{
    private readonly Disk m_Disk = new();

    public int OperationsLeft { get; set; } = int.MaxValue;

    public bool HasFailed { get; private set; }

    /// <summary>Every file that was created or emptied, in order.</summary>
    public List<string> Created { get; } = [];

    /// <summary>What the system says once the operations are spent.</summary>
    public Func<string, Exception> Error { get; set; } = _ => new IOException("No space left on device");

    private string m_Path = "";

    public Stream Create(string path)
    {
        m_Path = path;
        Spend();
        Created.Add(path);
        return new FailingFile(path, FileMode.Create, this);
    }

    public Stream Open(string path)
    {
        m_Path = path;
        Spend();
        return new FailingFile(path, FileMode.OpenOrCreate, this);
    }

    public void FlushToDisk(Stream file) => Spend();

    public void Move(string from, string to)
    {
        Spend();
        m_Disk.Move(from, to);
    }

    public void CreateFolder(string path)
    {
        m_Path = path;
        Spend();
        m_Disk.CreateFolder(path);
    }

    private void Spend()
    {
        if (OperationsLeft-- > 0)
            return;

        HasFailed = true;
        throw Error(m_Path);
    }

    private sealed class FailingFile(string path, FileMode mode, FailingDisk disk) : FileStream(path, mode)
    {
        // A full disk takes part of a write before it refuses the rest.
        public override void Write(byte[] buffer, int offset, int count)
        {
            base.Write(buffer, offset, count / 2);
            disk.Spend();
            base.Write(buffer, offset + count / 2, count - count / 2);
        }
    }
}
