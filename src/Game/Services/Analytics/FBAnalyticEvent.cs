/*
 * Forwards analytics events to the social SDK once it is initialized. Until then PushEvent gives
 * them to the inherited Hold with this module's own list, and PushCachedEvents later passes that
 * list to Release. Events pushed while the module is disabled are dropped, not held.
 */
using Kavro.Platform.Outside.Social;

namespace Kavro.Services.Analytics;

/// <summary>Sends every event, unchanged, to the social SDK.</summary>
public sealed class FBAnalyticEvent(ISocialSdk sdk) : BaseAnalyticModule
{
    private readonly List<AnalyticEventData> m_ListCachedEvents = [];

    public override void PushEvent(string eventName, float value, Dictionary<string, object>? param)
    {
        if (IsDisable)
            return;

        if (sdk.IsInitialized)
        {
            Log.Info($"Push Facebook Event: {eventName}, {value}");
            sdk.LogAppEvent(eventName, value, param);
        }
        else
        {
            Log.Info("Push Facebook Event Failed: " + eventName);
            Hold(m_ListCachedEvents, eventName, value, param);
        }
    }

    public override void PushCachedEvents()
    {
        // An uninitialized SDK would only send PushEvent down its holding branch again.
        if (IsDisable || !sdk.IsInitialized || m_ListCachedEvents.Count == 0)
            return;

        Log.Info("Push Facebook CachedEvents: " + m_ListCachedEvents.Count);
        Release(m_ListCachedEvents);
    }
}
