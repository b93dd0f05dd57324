namespace Kavro.Platform.Outside.Ads;

public sealed class NoAdvertisingId : IAdvertisingId
{
    public string? Read() => null;
}
