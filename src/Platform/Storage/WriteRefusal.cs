namespace Kavro.Platform.Storage;

/// <summary>Why the system would not write a file, as far as a player can do something about it.</summary>
public enum WriteRefusal
{
    /// <summary>None of the others; only the system's own words tell.</summary>
    Other,

    /// <summary>The folder is on a file system that is mounted read-only, or on a disc or card that is locked.</summary>
    ReadOnly,

    /// <summary>The folder is not there: deleted, or on a drive that is not connected.</summary>
    FolderMissing,

    /// <summary>The disk, or the player's share of it, is full.</summary>
    DiskFull,

    /// <summary>The player may not write in the folder.</summary>
    NotAllowed,

    /// <summary>The file's path or name is longer than the system takes.</summary>
    NameTooLong,

    /// <summary>A file stands where the folder, or a folder on its path, has to be.</summary>
    FileInTheWay,
}
