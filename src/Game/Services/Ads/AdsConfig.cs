namespace Kavro.Services.Ads;

/// <summary>An advertisement network's ids on each platform.</summary>
public sealed class AdsConfig
{
    public AdsPlatformConfig android = new();
    public AdsPlatformConfig ios = new();

    /// <summary>The desktop game takes the Android entry.</summary>
    public AdsPlatformConfig ForThisPlatform() => android;
}
