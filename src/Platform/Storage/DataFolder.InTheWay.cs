namespace Kavro.Platform.Storage;

public sealed partial class DataFolder
{
    /// <summary>
    /// The path that a file's new contents go to. A link leads to its final target, which may be in a synced folder: that
    /// file is the one to update, and the link is left as it is. What can never hold the file, a folder, a pipe, a device
    /// or a link that goes round in a circle, would stop every write for good, and is set aside.
    /// </summary>
    private string Destination(string name, List<string> problems)
    {
        var path = PathOf(name);
        string target = path;
        try
        {
            if (new FileInfo(path).LinkTarget is not null)
                target = File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;
        }
        catch (IOException)
        {
            problems.Add(Moved(path, "is a link that cannot be followed to its end"));
            return path;
        }

        if (!IsInTheWay(target, isLinkAllowed: true))
            return target;

        problems.Add(Moved(path, Directory.Exists(target) ? "is a folder" : "is not a regular file"));
        return path;
    }

    /// <summary>Whether something stands at the path that a file cannot be written over.</summary>
    private static bool IsInTheWay(string path, bool isLinkAllowed)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            return !isLinkAllowed;

        return Directory.Exists(path) || (entry.Exists && OutsideFile.IsOther(path));
    }

    // A link counts even when it leads nowhere.
    private static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    private string Moved(string path, string problem) =>
        $"{Path.GetFileName(path)} {problem}; it is kept as {SetAsideAt(path)}, so that the game can write there.";

    /// <summary>Renames whatever is at the path, a folder or a link included, to the next free NAME.damaged-N beside it.</summary>
    private string SetAsideAt(string path)
    {
        var number = 1;
        while (IsTaken(AsidePath()))
            number++;

        var aside = AsidePath();
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            m_Disk.Move(path, aside);

        return Path.GetFileName(aside);

        string AsidePath() => $"{path}.damaged-{number}";
    }
}
