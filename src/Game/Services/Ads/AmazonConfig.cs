namespace Kavro.Services.Ads;

public sealed class AmazonConfig
{
    public AdsPlatformConfig android = new();
    public AdsPlatformConfig ios = new();
}
