namespace Kavro.Services.TrackingEvent;

/// <summary>An analytics event that knows its own name and parameters. Hand it to <c>ServicesController.PushEvent</c>.</summary>
public abstract class AnalyticEvent(string name = "EVENT")
{
    public virtual string Name => name;

    public virtual float GetValue() => 1;

    /// <summary>Reads the player's state as it is when the event is sent, not as it was when the event was made.</summary>
    public virtual Dictionary<string, object> GetParams() => [];

    protected static Dictionary<string, object> With(Dictionary<string, object> map, params (string, object)[] entries)
    {
        foreach (var (key, value) in entries)
            map[key] = value;
        return map;
    }
}
