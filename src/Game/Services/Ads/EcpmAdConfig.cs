namespace Kavro.Services.Ads;

/// <summary>One step of the eCPM waterfall: a network and what a thousand views are expected to earn there.</summary>
public sealed class EcpmAdConfig
{
    public AdsConfig Config = new();
    public double Ecpm;
}
