namespace Kavro.Platform.Storage;

/// <summary>
/// The preference file and its backup: which one to believe, and how to replace them without ever having neither.
/// </summary>
internal sealed class PreferenceFile(DataFolder folder)
{
    public const string Name = "prefs.json";
    private const string BackupName = "prefs.json.bak";

    /// <summary>A long-played save is a few hundred kilobytes; anything past this is not one.</summary>
    private const long MaxFileBytes = 16 * 1024 * 1024;

    // Damaged files that could not be renamed yet. Nothing is written until they are out of the way.
    private readonly List<string> m_Damaged = [];
    private readonly List<(string Name, string KeptAs)> m_SetAside = [];
    private string? m_LastGoodText;

    /// <summary>What the load found damaged, for the player to be told; null when it read the progress or there was none.</summary>
    public DamagedSave? Damage { get; private set; }

    public Dictionary<string, object> Load()
    {
        if (TryLoad(Name) is { } values)
            return values;

        var backup = TryLoad(BackupName);
        if (m_SetAside.Count > 0)
            Damage = new DamagedSave(folder.Location, [.. m_SetAside], IsBackupLoaded: backup is not null);

        if (backup is null)
            return [];

        Log.Warning($"Loaded the backup {BackupName}; the latest changes may be lost.");
        return backup;
    }

    public void Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        while (m_Damaged is [var name, ..])
        {
            if (folder.Exists(name))
                folder.SetAside(name);

            m_Damaged.RemoveAt(0);
        }

        // The backup comes from memory, not from the file: a file that was damaged while we ran must not become the backup.
        if (m_LastGoodText is not null)
            folder.WriteText(BackupName, m_LastGoodText);

        var text = PreferenceFormat.Write(values);
        folder.WriteText(Name, text);
        m_LastGoodText = text;
    }

    private Dictionary<string, object>? TryLoad(string name)
    {
        try
        {
            if (folder.ReadText(name, MaxFileBytes) is not { } text)
                return null;

            if (PreferenceFormat.Read(text) is { } values)
            {
                m_LastGoodText = text;
                return values;
            }

            SetAside(name, "is damaged");
        }
        catch (IOException error)
        {
            SetAside(name, $"cannot be read ({error.Message})");
        }

        return null;
    }

    private void SetAside(string name, string problem)
    {
        try
        {
            var keptAs = folder.SetAside(name);
            m_SetAside.Add((name, keptAs));
            Log.Warning($"{name} {problem}; it is kept as {keptAs}.");
        }
        catch (IOException error)
        {
            // It stays where it is, untouched, until a save can move it.
            m_Damaged.Add(name);
            m_SetAside.Add((name, name));
            Log.Warning($"{name} {problem} and could not be set aside: {error.Message}");
        }
    }
}
