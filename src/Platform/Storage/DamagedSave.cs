namespace Kavro.Platform.Storage;

/// <summary>
/// What a start found when the saved progress could not be read: the folder, each damaged file with the name it is kept
/// under now, and whether the save before the last was loaded in its place or the game started afresh.
/// </summary>
public sealed record DamagedSave(string Folder, IReadOnlyList<(string Name, string KeptAs)> Files, bool IsBackupLoaded)
{
    /// <summary>The whole story in one line, for the terminal.</summary>
    public string Describe()
    {
        var names = string.Join(" and ", Files.Select(file => file.Name));
        var kept = string.Join(" and ", Files.Select(file => file.KeptAs));
        var outcome = IsBackupLoaded
            ? "The game loaded the save before the last one; the latest changes may be lost."
            : "The game started afresh.";
        return $"The saved progress could not be read: {names} {(Files.Count == 1 ? "is" : "are")} damaged, and kept in {Folder} as {kept}. {outcome}";
    }
}
