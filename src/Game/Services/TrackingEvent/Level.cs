namespace Kavro.Services.TrackingEvent;

/// <summary>An event that carries the displayed level number, followed by any parameters that are fixed when it is made.</summary>
public abstract class Level(string name, params (string, object)[] fixedParams) : GameEvent(name)
{
    protected virtual int LevelNumber => PlayerData.LevelName;

    public override Dictionary<string, object> GetParams() => With(base.GetParams(), [("level", LevelNumber), .. fixedParams]);
}
