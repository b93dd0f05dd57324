namespace Kavro.Services.Ads;

public sealed class OguryAdsPlatformConfig : AdsPlatformConfig
{
    public string thumbnailID = "";
}
