namespace Kavro.Platform.Storage;

/// <summary>
/// A write in the data folder failed, in <see cref="Folder"/>: that folder itself, or the one that a link leads to. The
/// message is the system's.
/// </summary>
public sealed class WriteRefusedException : IOException
{
    public WriteRefusedException(string folder, Exception cause) : base(cause.Message, cause)
    {
        Folder = folder;
        HResult = cause.HResult;
    }

    public string Folder { get; }
}
