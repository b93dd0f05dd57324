namespace Kavro.Services.Analytics;

/// <summary>What the back ends share: the event table, events that are sent once per install, and holding events back.</summary>
public abstract class BaseAnalyticModule : IAnalyticEvent
{
    public const string ANALYTIC_DATA_KEY = "AnalyticEventData";

    /// <summary>An SDK may never become ready, so a cache stops here. It keeps the earliest events.</summary>
    public const int CacheLimit = 500;

    protected AdjustAnalyticEventConfig? eventConfig;

    public bool IsDisable { get; set; }

    protected static AnalyticSaveData AnalyticData => Pool.Get<AnalyticSaveData>();

    public virtual void Init()
    {
    }

    public void Init(AdjustAnalyticEventConfig? adjustAnalyticEventConfig) => InitEventConfig(adjustAnalyticEventConfig);

    public void InitEventConfig(AdjustAnalyticEventConfig? config) => eventConfig = config;

    public abstract void PushEvent(string eventName, float value, Dictionary<string, object>? param);

    public virtual void PushCachedEvents()
    {
    }

    public virtual void SetUserProperty(string name, string property)
    {
    }

    /// <summary>True when this back end has already sent the unique event. Otherwise the send is recorded here and now.</summary>
    public bool CheckPushedUniqueEvent(string eventName, AnalyticDataParamType type)
    {
        if (eventConfig?.GetEventParam(eventName) is not { param.isUnique: true })
            return false;
        if (IsPushedUniqueEvent(eventName, type))
            return true;

        AddAnalyticSaveData(eventName, type);
        return false;
    }

    public static bool IsPushedUniqueEvent(string eventName, AnalyticDataParamType type) =>
        AnalyticData.IsPushedEvent(eventName, type);

    public static void AddAnalyticSaveData(string eventName, AnalyticDataParamType type)
    {
        AnalyticData.AddData(eventName, type);
        EventController.RaiseEvent(EventList.Service.ON_ADD_ANALYTIC_SAVE_DATA);
    }

    protected static void Hold(List<AnalyticEventData> cache, string eventName, float value, Dictionary<string, object>? param)
    {
        // The map is copied because callers reuse theirs for the next event.
        if (cache.Count < CacheLimit)
            cache.Add(new AnalyticEventData(eventName, value, param is null ? null : new(param)));
    }

    protected void Release(List<AnalyticEventData> cache)
    {
        var held = cache.ToArray();
        cache.Clear();
        foreach (var (eventName, value, param) in held)
            PushEvent(eventName, value, param);
    }
}
