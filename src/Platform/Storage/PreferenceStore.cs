namespace Kavro.Platform.Storage;

/// <summary>
/// Integers, floats and texts by key, kept in <c>prefs.json</c>. A value read as another type than it was stored as gives
/// the default. For the main thread only; the writing happens on a worker.
/// </summary>
public sealed class PreferenceStore(DataFolder folder)
{
    private readonly PreferenceFile m_File = new(folder);
    private Dictionary<string, object>? m_Values;
    private Action<DamagedSave>? m_Damaged;
    private bool m_IsChanged;
    private bool m_IsSealed;
    private Task m_Writer = Task.CompletedTask;

    // Shared with the worker.
    private KeyValuePair<string, object>[]? m_Unwritten;
    private volatile bool m_HasFailed;
    private volatile SaveFailure? m_LastFailure;

    /// <summary>
    /// Heard on the writer's thread after each save that failed. The values stay in memory and the next save tries again.
    /// </summary>
    public event Action<SaveFailure>? Failed;

    /// <summary>
    /// Heard once, on the thread that first reads a value, when the load found the saved progress damaged. The load waits for
    /// that first use, which may come before a listener is added or after, so a listener that comes late hears it at once.
    /// </summary>
    public event Action<DamagedSave>? Damaged
    {
        add
        {
            m_Damaged += value;
            if (m_Values is not null && m_File.Damage is { } damage)
                value?.Invoke(damage);
        }
        remove => m_Damaged -= value;
    }

    // Loaded on first use, so that a start-up that stops early has touched nothing.
    private Dictionary<string, object> Values => m_Values ?? Load();

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => m_IsChanged |= Values.Remove(key);

    public void DeleteAll()
    {
        m_IsChanged |= Values.Count > 0;
        Values.Clear();
    }

    /// <summary>Saves the values, and stores no new ones for the rest of the run.</summary>
    public void Seal()
    {
        m_IsSealed = true;
        Save();
    }

    /// <summary>Starts writing the values as they are now, unless they are on disk already. Returns at once.</summary>
    public void Save()
    {
        if (!m_IsChanged && !m_HasFailed)
            return;

        m_IsChanged = false;
        Volatile.Write(ref m_Unwritten, [.. Values]);
        var previous = m_Writer;
        m_Writer = Background.Run(async () =>
        {
            await previous;
            WriteLatest();
        });
    }

    /// <summary>Blocks until every save asked for so far has been written or has failed.</summary>
    public void WaitForWriter() => m_Writer.Wait();

    /// <summary>The last save of a run: nothing comes after it that could try again, so it is waited for.</summary>
    /// <returns>Why the values are not on disk, or null when they are.</returns>
    public SaveFailure? Close()
    {
        WaitForWriter();
        Save();
        WaitForWriter();
        return m_LastFailure;
    }

    private Dictionary<string, object> Load()
    {
        m_Values = m_File.Load();
        if (m_File.Damage is { } damage)
            m_Damaged?.Invoke(damage);

        return m_Values;
    }

    private T Get<T>(string key, T defaultValue) => Values.GetValueOrDefault(key) is T value ? value : defaultValue;

    private void Set(string key, object value)
    {
        if (m_IsSealed)
            return;

        m_IsChanged |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    private void WriteLatest()
    {
        // Saves that queued up behind a slow disk collapse into the newest.
        if (Interlocked.Exchange(ref m_Unwritten, null) is not { } values)
            return;

        try
        {
            m_File.Write(values);
            m_HasFailed = false;
            m_LastFailure = null;
        }
        catch (IOException error)
        {
            m_HasFailed = true;
            m_LastFailure = new SaveFailure((error as WriteRefusedException)?.Folder ?? folder.Location, error);
            Log.Warning($"Could not save {PreferenceFile.Name}; the next save will try again. {error.Message}");
            Failed?.Invoke(m_LastFailure);
        }
    }
}
