using System.Text.Json;
using System.Text.Json.Serialization;
using Kavro.Platform.Storage;

namespace Kavro.Platform.Outside.Saves;

/// <summary>
/// Keeps the cloud save in a folder that several computers can share, a synced one for instance. Without a folder it never
/// initialises. A file that it cannot read, it never writes over.
/// </summary>
public sealed class FolderCloudSave(DataFolder? folder) : ICloudSave
{
    public const string FileName = "cloud-save.json";

    /// <summary>A handful of numbers and lists, with room for a newer version's additions.</summary>
    private const long MaxFileBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions s_Options = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = PlatformJsonTypes.Default,
    };

    private readonly Dictionary<string, Slot> m_Slots = [];
    private bool m_IsLoaded;

    public event Action? Initialized;

    public event Action? NewValues;

    public event Action<bool>? LoadCompleted;

    public object this[string key]
    {
        get => m_Slots[key].Value;
        set => (m_Slots[key].Value, m_Slots[key].IsChanged) = (value, true);
    }

    public void Define(CloudVariable variable) => m_Slots.TryAdd(variable.Key, new Slot(variable));

    public void Initialize(bool isCloudSaveEnabled, bool isAutoSignIn, bool isAutoCloudLoad)
    {
        if (folder is null)
            return;

        MainThread.Post(() =>
        {
            Initialized?.Invoke();
            if (isCloudSaveEnabled && isAutoSignIn && isAutoCloudLoad)
                MainThread.Post(Load);
        });
    }

    public void Save()
    {
        var changed = m_Slots.Values.Where(slot => slot.IsChanged).ToList();
        if (changed.Count > 0 && TryRewrite(file => changed.ForEach(slot => slot.MergeInto(file))))
            changed.ForEach(slot => slot.Settle(slot.Value));
    }

    public void Reset(string key)
    {
        this[key] = m_Slots[key].Variable.Default;
        m_Slots[key].IsForced = true;
    }

    public void SubmitScore(string leaderboardId, long score) =>
        TryRewrite(file => file.Scores[leaderboardId] = Math.Max(score, file.Scores.GetValueOrDefault(leaderboardId)));

    /// <summary>With one player on it, the leaderboard is a line in the log.</summary>
    public void ShowLeaderboard(string leaderboardId)
    {
        if (m_IsLoaded)
            TryUse(file => Log.Warning($"{leaderboardId}: best score {file.Scores.GetValueOrDefault(leaderboardId)}"));
    }

    private void Load()
    {
        m_IsLoaded = TryUse(file =>
        {
            // All are read before any is taken, so a bad one changes nothing.
            foreach (var (slot, value) in m_Slots.Values.Select(slot => (slot, slot.ReadFrom(file))).ToList())
                slot.Settle(value);
        });

        if (m_IsLoaded && m_Slots.Values.Any(slot => !slot.Value.Equals(slot.Variable.Default)))
            NewValues?.Invoke();
        LoadCompleted?.Invoke(m_IsLoaded);
    }

    private bool TryRewrite(Action<SaveFile> change) => m_IsLoaded && TryUse(change, writesBack: true);

    // Read afresh each time, since another computer may have written meanwhile.
    private bool TryUse(Action<SaveFile> use, bool writesBack = false)
    {
        if (folder is null)
            return false;

        try
        {
            var text = folder.ReadText(FileName, MaxFileBytes) ?? "{}";
            var file = JsonSerializer.Deserialize(text, s_Options.TypeInfo<SaveFile>()) ?? throw new JsonException();
            use(file);
            if (writesBack)
                folder.WriteText(FileName, JsonSerializer.Serialize(file, s_Options.TypeInfo<SaveFile>()));
            return true;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            Log.Warning($"The cloud save {folder.PathOf(FileName)} is out of reach or damaged: {error.Message}");
            return false;
        }
    }

    // Setters rather than inits, which the generated reader would fill with a null where a file has no entry.
    internal sealed class SaveFile
    {
        public Dictionary<string, JsonElement> Variables { get; set; } = [];

        public Dictionary<string, long> Scores { get; set; } = [];

        /// <summary>What a newer version keeps beside these, written back untouched so that it loses nothing.</summary>
        [JsonExtensionData]
        public Dictionary<string, JsonElement> Others { get; set; } = [];
    }

    private sealed class Slot(CloudVariable variable)
    {
        /// <summary>What this computer last loaded or asked to save. A file that holds something else is a conflict.</summary>
        private object m_Settled = variable.Default;

        public CloudVariable Variable => variable;

        public object Value { get; set; } = variable.Default;

        public bool IsChanged { get; set; }

        public bool IsForced { get; set; }

        public void Settle(object value) => (Value, m_Settled, IsChanged, IsForced) = (value, value, false, false);

        public object ReadFrom(SaveFile file) => file.Variables.TryGetValue(variable.Key, out var stored)
            ? stored.Deserialize(variable.Default.GetType(), PlatformJsonTypes.Default) ?? variable.Default
            : m_Settled;

        public void MergeInto(SaveFile file)
        {
            var value = Resolve(ReadFrom(file));
            file.Variables[variable.Key] = JsonSerializer.SerializeToElement(value, value.GetType(), PlatformJsonTypes.Default);
        }

        private object Resolve(object stored)
        {
            if (IsForced || stored.Equals(m_Settled) || (Value, stored) is not (int ours, int theirs))
                return Value;

            return variable.Policy switch
            {
                ConflictPolicy.Highest => Math.Max(ours, theirs),
                ConflictPolicy.Lowest => Math.Min(ours, theirs),
                ConflictPolicy.Currency => (int)Math.Clamp((long)theirs + ours - (int)m_Settled, 0, int.MaxValue),
                _ => ours,
            };
        }
    }
}
