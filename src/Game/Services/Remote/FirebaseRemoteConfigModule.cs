using System.Globalization;
using System.Text.Json;
using Kavro.Platform.Outside.Cloud;
using Kavro.Services.SetUp;

namespace Kavro.Services.Remote;

/// <summary>
/// The remote values as one more store. Every configured key is copied into the plain store, so that the last known values
/// also answer offline. A value is checked against its key's rule where it comes in and where its copy is read at a start;
/// one that fails is passed over with a warning, as if it had not come, and is not kept.
/// </summary>
public sealed class FirebaseRemoteConfigModule : IDataService
{
    public const string PREFIX = "Remote";

    private readonly ICloudSdk m_Sdk;
    private readonly IJsonService m_JsonService;
    private readonly ISetUpSdkService m_FirebaseSetUp;
    private readonly IDataService m_LocalData;
    private readonly bool m_IsTest;
    private readonly Dictionary<string, RemoteConfigData> m_DictData = [];
    private readonly Dictionary<string, string> m_DictValue = [];
    private readonly IReadOnlyDictionary<string, Func<string, string?>> m_Rules;

    /// <param name="rules">By key, why a value cannot be taken, or null when it can. Every value also has a bound on its length.</param>
    public FirebaseRemoteConfigModule(
        ICloudSdk sdk, IJsonService json, ISetUpSdkService setUp, IDataService localData, bool isTest, RemoteConfigData[] keys,
        IReadOnlyDictionary<string, Func<string, string?>>? rules = null)
    {
        (m_Sdk, m_JsonService, m_FirebaseSetUp, m_LocalData, m_IsTest) = (sdk, json, setUp, localData, isTest);
        m_Rules = rules ?? new Dictionary<string, Func<string, string?>>();
        foreach (var key in keys)
            m_DictData[key.keyName] = key;
        DropBadCopies();
    }

    public static string GetSaveKey(string key) => PREFIX + key;

    public bool IsFirebaseReady() => m_FirebaseSetUp.IsReady();

    public void SetString(string key, string value) => m_LocalData.SetString(GetSaveKey(key), value);

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetBool(string key, bool value) => SetString(key, value.ToString());

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetObject(string key, object? value) => SetString(key, m_JsonService.ToJson(value));

    public string GetString(string key, string defaultValue = "") => Sources(key).FirstOrDefault(defaultValue);

    public int GetInt(string key, int defaultValue = 0) => FirstThatParses(key, defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => FirstThatParses(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => FirstThatParses(key, defaultValue);

    public T GetObject<T>(string key, T defaultValue)
    {
        try
        {
            return GetString(key) is { Length: > 0 } text ? m_JsonService.FromJson<T>(text) ?? defaultValue : defaultValue;
        }
        catch (JsonException error)
        {
            Log.Warning($"The remote value {key} cannot be read: {RemoteValueRules.OneLine(error.Message)}");
            return defaultValue;
        }
    }

    public bool HasKey(string key) =>
        m_LocalData.HasKey(GetSaveKey(key)) || m_DictData.ContainsKey(key) || m_DictValue.ContainsKey(key);

    public void Save() => m_LocalData.Save();

    /// <summary>Calls back however the fetch ends, but not at all while the SDK is not ready.</summary>
    public void Load(Action? callback)
    {
        if (!IsFirebaseReady())
            return;

        m_Sdk.Fetch(TimeSpan.Zero, result => MainThread.Run(() =>
        {
            OnFetched(result);
            callback?.Invoke();
        }));
    }

    public string GetConfigValue(string key) => m_IsTest && m_DictData.TryGetValue(key, out var data) ? data.testValue : "";

    public string GetRemoteValue(string key)
    {
        var data = m_DictData.GetValueOrDefault(key);
        if (data is not null && m_IsTest)
            return data.testValue;

        return m_DictValue.GetValueOrDefault(RemoteName(key), "");
    }

    /// <summary>Why the value cannot be taken for the key, or null when it can.</summary>
    public string? ProblemWith(string key, string text) =>
        RemoteValueRules.Length(text) ?? (m_Rules.TryGetValue(key, out var rule) ? rule(text) : null);

    // The desktop game takes the Android name.
    private string RemoteName(string key) =>
        m_DictData.GetValueOrDefault(key) is { remoteKeyAndroid.Length: > 0 } data ? data.remoteKeyAndroid : key;

    // Whatever came in was checked then; this also passes over what the game itself may have stored since.
    private IEnumerable<string> Sources(string key) =>
        new[] { GetRemoteValue(key), m_LocalData.GetString(GetSaveKey(key)), GetConfigValue(key) }
            .Where(text => text != "" && ProblemWith(key, text) is null);

    private T FirstThatParses<T>(string key, T defaultValue) where T : IParsable<T>
    {
        foreach (var text in Sources(key))
        {
            if (T.TryParse(text, CultureInfo.InvariantCulture, out var value))
                return value;
        }

        return defaultValue;
    }

    private void OnFetched(FetchResult result)
    {
        switch (result.Status)
        {
            case FetchStatus.Success:
                m_Sdk.ActivateFetched();
                Log.Info($"Remote data loaded and ready (last fetch time {result.Time}).");
                KeepFetchedValues();
                break;
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Log.Info("Fetch throttled until " + result.Time);
                break;
            case FetchStatus.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
        }
    }

    private void KeepFetchedValues()
    {
        foreach (var (name, value) in m_Sdk.RemoteValues)
        {
            if (RemoteValueRules.Length(value) is { } problem)
                Log.Warning($"The remote value {name} is ignored: {problem}");
            else
                m_DictValue[name] = value;
        }

        foreach (var key in m_DictData.Keys.Where(key => GetRemoteValue(key) != ""))
        {
            if (ProblemWith(key, GetRemoteValue(key)) is { } problem)
            {
                Log.Warning($"The remote value {key} is ignored: {problem}");
                m_DictValue.Remove(RemoteName(key));
            }
            else
            {
                SetString(key, GetRemoteValue(key));
            }
        }

        Save();
    }

    // A copy kept by an earlier version, or edited by hand, meets the rules of this one before anything reads it.
    private void DropBadCopies()
    {
        foreach (var key in m_DictData.Keys)
        {
            var text = m_LocalData.GetString(GetSaveKey(key));
            if (text == "" || ProblemWith(key, text) is not { } problem)
                continue;

            Log.Warning($"The kept remote value {key} is ignored: {problem}");
            SetString(key, "");
        }
    }
}
