namespace Kavro.Services.Ads;

/// <summary>The ids of a bidding network on each platform.</summary>
public sealed class AmazonConfig
{
    public AdsPlatformConfig android = new();
    public AdsPlatformConfig ios = new();
}
