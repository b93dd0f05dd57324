namespace Kavro.Services.Analytics;

/// <summary>One analytics back end.</summary>
public interface IAnalyticEvent
{
    /// <summary>A disabled back end sends and caches nothing.</summary>
    bool IsDisable { get; set; }

    void Init();

    void Init(AdjustAnalyticEventConfig? adjustAnalyticEventConfig);

    /// <summary>Sends what was held back while the SDK was not ready.</summary>
    void PushCachedEvents();

    void PushEvent(string eventName, float value, Dictionary<string, object>? param);

    void SetUserProperty(string name, string property);
}
