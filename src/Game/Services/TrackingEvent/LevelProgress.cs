namespace Kavro.Services.TrackingEvent;

/// <summary>An event that carries what the player holds and has earned so far.</summary>
public abstract class LevelProgress(string name = "LEVEL_PROGRESS") : Level(name)
{
    public override Dictionary<string, object> GetParams() => With(
        base.GetParams(),
        ("current_addtubes", PlayerData.minorTubeFree),
        ("current_gold", PlayerData.money),
        ("earned_addtube", PlayerData.totalAddTubeEarned),
        ("earned_gold", PlayerData.totalCoinEarned));
}
