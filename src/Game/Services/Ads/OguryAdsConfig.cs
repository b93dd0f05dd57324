namespace Kavro.Services.Ads;

public sealed class OguryAdsConfig
{
    public OguryAdsPlatformConfig android = new();
    public OguryAdsPlatformConfig ios = new();
}
