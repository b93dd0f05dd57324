namespace Kavro.Services.TrackingEvent;

/// <summary>An event about one gift taken from the gift box.</summary>
public abstract class GiftClaimEvent(string name) : LevelProgress(name)
{
    /// <summary>"gold" or "tube".</summary>
    public string gift = "";
    public int quantity;

    public override Dictionary<string, object> GetParams() =>
        With(base.GetParams(), ("giftbox_level", PlayerData.progressGiftLevel), ("gift", gift), ("gift_quantity", quantity));
}
