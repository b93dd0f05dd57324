namespace Kavro.Services.TrackingEvent;

/// <summary>An event that describes the running game.</summary>
public abstract class GameEvent(string name) : AnalyticEvent(name)
{
    protected static Game Game => Pool.Get<Game>();

    protected static PlayerSecret PlayerData => Pool.Get<PlayerSecret>();
}
