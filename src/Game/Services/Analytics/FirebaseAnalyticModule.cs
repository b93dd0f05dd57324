/*
 * Turns game events into cloud analytics calls, holding events and user properties in two separate
 * caches until the SDK set-up service reports ready. PushEvent filters an event, converts its
 * parameters to types the SDK accepts and sends it under a cleaned name. PushCachedEvents later
 * empties both caches, and does nothing until the SDK is ready. While the module is disabled,
 * nothing is sent or cached.
 */
using Kavro.Platform.Outside.Cloud;
using Kavro.Services.SetUp;

namespace Kavro.Services.Analytics;

/// <summary>
/// Sends events and user properties to cloud analytics, which accepts only plain names and three parameter types.
/// </summary>
public sealed class FirebaseAnalyticModule(ICloudSdk sdk, ISetUpSdkService firebaseSDK, List<string> listIgnore)
    : BaseAnalyticModule
{
    private readonly List<AnalyticEventData> m_ListCachedEvents = [];
    private readonly ISetUpSdkService m_FirebaseSDK = firebaseSDK;
    private readonly Dictionary<string, string> m_CacheSetProperty = [];
    private readonly List<string> m_ListIgnoredEvent = listIgnore;

    public bool IsFirebaseReady() => m_FirebaseSDK.IsReady();

    public override void PushEvent(string eventName, float value, Dictionary<string, object>? param)
    {
        if (IsDisable)
            return;

        if (!IsFirebaseReady())
        {
            Log.Info("Push Firebase Event Failed: " + eventName);
            Hold(m_ListCachedEvents, eventName, value, param);
            return;
        }

        // Both filters see the name as the game spells it, before spaces and dashes are replaced,
        // so the ignore list must use that spelling. An event that is held has not been filtered
        // yet.
        if (m_ListIgnoredEvent.Contains(eventName) || CheckPushedUniqueEvent(eventName, AnalyticDataParamType.Firebase))
            return;

        var typed = ToTypedParameters(param ?? []);
        // Without a level entry, Find returns a default pair whose Value is null, so the pattern
        // fails and the caller's value stands.
        if (typed.Find(entry => entry.Key == "level").Value is long level)
            value = level;

        Log.Info($"Push Firebase Event: {eventName}, {value}");
        sdk.LogEvent(eventName.Replace(' ', '_').Replace('-', '_'), [new("value", (double)value), new("currency", ServiceData.Currency), .. typed]);
    }

    public override void SetUserProperty(string name, string property)
    {
        if (IsDisable)
            return;

        // At the limit new names are refused, but a name already held still takes its newest
        // value.
        if (IsFirebaseReady())
            sdk.SetUserProperty(name, property);
        else if (m_CacheSetProperty.Count < CacheLimit || m_CacheSetProperty.ContainsKey(name))
            m_CacheSetProperty[name] = property;
    }

    public override void PushCachedEvents()
    {
        // This runs before every event; while the SDK is not ready, everything would only be cached again.
        if (IsDisable || !IsFirebaseReady())
            return;

        if (m_ListCachedEvents.Count > 0)
        {
            Log.Info("Push Firebase Cached Events: " + m_ListCachedEvents.Count);
            Release(m_ListCachedEvents);
        }

        if (m_CacheSetProperty.Count > 0)
        {
            Log.Info("Set Firebase Cached Property: " + m_CacheSetProperty.Count);
            // With the SDK ready, each call goes straight to it and leaves the dictionary being
            // enumerated alone.
            foreach (var (name, property) in m_CacheSetProperty)
                SetUserProperty(name, property);
            m_CacheSetProperty.Clear();
        }
    }

    private static List<KeyValuePair<string, object>> ToTypedParameters(Dictionary<string, object> param)
    {
        var typed = new List<KeyValuePair<string, object>>();
        foreach (var (key, raw) in param)
        {
            Log.Info(raw?.GetType().Name ?? "null");
            // The order of the arms matters: whole numbers are matched before the level guard,
            // which must precede the other types. A level of 12 becomes 12L, while a level of
            // 12.5f or "12" becomes null and is left out; under another key, 12.5f is sent as a
            // double.
            object? converted = raw switch
            {
                int number => (long)number,
                long => raw,
                _ when key == "level" => null, // The level becomes the event's value, so it must be a whole number.
                float number => (double)number,
                double or string => raw,
                bool flag => flag ? 1L : 0L,
                _ => null,
            };

            if (converted is null)
                Log.Warning("Firebase doesn't support this type");
            else
                typed.Add(new(key, converted));
        }

        return typed;
    }
}
