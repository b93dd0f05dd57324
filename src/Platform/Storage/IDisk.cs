namespace Kavro.Platform.Storage;

/// <summary>The file operations that saving is made of, so that a test can fail each one in turn.</summary>
internal interface IDisk
{
    /// <summary>Creates or empties a file and opens it for writing.</summary>
    Stream Create(string path);

    /// <summary>Opens a file to read and write, creating it when there is none, with what it holds left as it is.</summary>
    Stream Open(string path);

    /// <summary>Returns once everything written to the file would survive a power cut.</summary>
    void FlushToDisk(Stream file);

    /// <summary>Renames a file in one step, over any file that has the new name.</summary>
    void Move(string from, string to);

    /// <summary>Makes the folder and every folder on its path that is not there yet.</summary>
    void CreateFolder(string path);
}
