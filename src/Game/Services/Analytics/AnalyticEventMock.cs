/*
 * Logs events with their parameters as JSON, and user properties, unless IsDisable is set; an
 * event's value is left out, and unique events are logged every time.
 */
namespace Kavro.Services.Analytics;

/// <summary>Writes events to the log and nowhere else.</summary>
public sealed class AnalyticEventMock : BaseAnalyticModule
{
    public override void PushEvent(string eventName, float value, Dictionary<string, object>? param)
    {
        if (!IsDisable)
            Log.Info($"AnalyticMockEvent {eventName}: {NumberFormatter.JsonSerialize(param)}");
    }

    public override void SetUserProperty(string name, string property)
    {
        if (!IsDisable)
            Log.Info($"AnalyticMock SetUserProperty: {name}; {property}");
    }
}
