namespace Kavro.Platform.Outside.Cloud;

/// <summary>A cloud SDK that takes analytics and serves remote values.</summary>
public interface ICloudSdk
{
    string AppId { get; }

    /// <summary>The texts of the values last activated, by remote name.</summary>
    IReadOnlyDictionary<string, string> RemoteValues { get; }

    void CheckAndFixDependencies(Action<DependencyStatus> done);

    /// <summary>Each parameter is a string, a long or a double.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetUserProperty(string name, string value);

    void Fetch(TimeSpan cacheExpiration, Action<FetchResult> done);

    void ActivateFetched();
}
