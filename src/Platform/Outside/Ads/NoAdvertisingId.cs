namespace Kavro.Platform.Outside.Ads;

/// <summary>A desktop has no advertising id.</summary>
public sealed class NoAdvertisingId : IAdvertisingId
{
    public string? Read() => null;
}
