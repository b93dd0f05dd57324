namespace Kavro.Services.Ads;

/// <summary>An alternate set of ad units. The name is for the log only.</summary>
public sealed class AdsConfigWithName
{
    public string name = "";
    public AdsConfig adsConfig = new();
}
