namespace Kavro.Services.Ads;

/// <summary>The ids, on each platform, of a network that also serves thumbnails.</summary>
public sealed class OguryAdsConfig
{
    public OguryAdsPlatformConfig android = new();
    public OguryAdsPlatformConfig ios = new();
}
