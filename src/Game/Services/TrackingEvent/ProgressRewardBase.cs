namespace Kavro.Services.TrackingEvent;

/// <summary>An event about the progress gift box.</summary>
public abstract class ProgressRewardBase(string name) : Level(name)
{
    public override Dictionary<string, object> GetParams() =>
        With(base.GetParams(), ("giftbox_level", PlayerData.progressGiftLevel));
}
