namespace Kavro.Services.Ads;

/// <summary>One platform's ids at an advertisement network. An empty unit id switches that kind off.</summary>
public class AdsPlatformConfig
{
    /// <summary>The SDK key. Keep it out of the log.</summary>
    public string appID = "";
    public string interstitialID = "";
    public string bannerID = "";
    public string rewardID = "";

    public string GetUnit(AdsEnum adsType) => adsType switch
    {
        AdsEnum.INTERSTITIAL => interstitialID,
        AdsEnum.REWARD => rewardID,
        _ => bannerID,
    };

    public void SetUnit(AdsEnum adsType, string id)
    {
        if (adsType == AdsEnum.INTERSTITIAL)
            interstitialID = id;
        else if (adsType == AdsEnum.REWARD)
            rewardID = id;
        else
            bannerID = id;
    }

    /// <summary>Ids are pasted from a dashboard, often with a stray blank.</summary>
    public AdsPlatformConfig Trim()
    {
        appID = appID.Trim();
        interstitialID = interstitialID.Trim();
        bannerID = bannerID.Trim();
        rewardID = rewardID.Trim();
        return this;
    }
}
