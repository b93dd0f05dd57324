namespace Kavro.Services.Ads;

/// <summary>One platform's ids, with the unit of the thumbnail advertisement.</summary>
public sealed class OguryAdsPlatformConfig : AdsPlatformConfig
{
    public string thumbnailID = "";
}
