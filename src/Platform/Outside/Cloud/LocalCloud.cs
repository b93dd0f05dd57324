using System.Text.Json;

namespace Kavro.Platform.Outside.Cloud;

/// <summary>
/// Writes analytics to the journal and reads remote values from a JSON object in the data folder. A value that is not a
/// string counts as its own JSON text.
/// </summary>
public sealed class LocalCloud(AnalyticsJournal journal) : ICloudSdk
{
    public const string RemoteFileName = "remote-config.json";

    /// <summary>Remote values are short settings; a file of them has no business being larger.</summary>
    private const long MaxFileBytes = 1024 * 1024;

    private const string Service = "cloud";

    private Dictionary<string, string> m_Fetched = [];

    public string AppId => "local";

    public IReadOnlyDictionary<string, string> RemoteValues { get; private set; } = new Dictionary<string, string>();

    public void CheckAndFixDependencies(Action<DependencyStatus> done) => MainThread.Post(() => done(DependencyStatus.Available));

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        // As on a server, a repeated name takes the later value.
        var map = new Dictionary<string, object>();
        foreach (var (key, value) in parameters)
            map[key] = value;
        journal.Write(new(Service, "event", name, Parameters: map));
    }

    public void SetUserProperty(string name, string value) => journal.Write(new(Service, "property", name, value));

    public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> done) =>
        MainThread.Post(() => done(new FetchResult(ReadRemoteFile(), Machine.Now)));

    public void ActivateFetched() => RemoteValues = m_Fetched;

    private FetchStatus ReadRemoteFile()
    {
        try
        {
            var values = JsonSerializer.Deserialize(
                Machine.Files.ReadText(RemoteFileName, MaxFileBytes) ?? "{}", PlatformJsonTypes.Default.DictionaryStringJsonElement);
            m_Fetched = (values ?? []).ToDictionary(
                entry => entry.Key,
                entry => entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText());
            return FetchStatus.Success;
        }
        catch (Exception error) when (error is IOException or JsonException or InvalidOperationException)
        {
            // As when a server cannot be reached, the kept values answer; the game has nothing to mend.
            Log.Warning($"{RemoteFileName} cannot be read: {error.Message}");
            return FetchStatus.Error;
        }
    }
}
