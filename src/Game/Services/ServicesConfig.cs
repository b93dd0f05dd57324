using System.Text.Json.Serialization;
using Kavro.Services.ABTests;
using Kavro.Services.Analytics;
using Kavro.Services.Remote;

namespace Kavro.Services;

/// <summary>How the outside services are set up, and the list of A/B tests.</summary>
public sealed partial class ServicesConfig
{
    /// <summary>The platform's own A/B test becomes the only active one.</summary>
    public bool isVersionByPlatform;
    public string platform = "android";
    public VersionConfig versionAndroid = new();
    public VersionConfig versionIOS = new();

    /// <summary>In ascending order of date; the first ones pair row for row with the dated tests of the A/B engine.</summary>
    public ABTestConfig[] abTestConfigs = [];

    /// <summary>Analytics go to the log only.</summary>
    public bool IsTestNoAnalytic;

    /// <summary>No advertisement is shown, and rewards are granted at once.</summary>
    public bool IsNoAds;
    public bool IsEditorAdsLoaded;
    public EcpmAdConfig[] EcpmAds = [];
    public EcpmAdConfig[]? EcpmAdsWaterfall;
    public AdsConfig ApplovinConfig = new();
    public List<AdsConfigWithName> ApplovinHackConfig = [];
    public AmazonConfig AmazonConfig = new();
    public OguryAdsConfig OguryConfig = new();
    public PlatformConfig adjustConfig = new();

    /// <summary>Has a file of its own, which the tools import from a spreadsheet.</summary>
    [JsonIgnore]
    public AdjustAnalyticEventConfig? adjustEventConfig;

    /// <summary>The remote switch that turns cloud analytics off.</summary>
    public RemoteConfigData? remoteCustomEventFirebase;
    public bool isTestRemoteConfig;
    public List<RemoteConfigData>? remoteConfigs;
    public string firebaseSDKVersion = "";
    public string firebaseRemoteSDKVersion = "";
    public string GDPR_KEY = "Gdpr";

    // Addresses are kept with the other settings, where a player's own file can override them.
    public string emailSupport => Settings.Current.SupportEmail;

    public string privacyPolicy => Settings.Current.PrivacyPolicyUrl;

    public static ServicesConfig Load()
    {
        var config = ConfigAssets.Load<ServicesConfig>();
        config.adjustEventConfig = ConfigAssets.Load<AdjustAnalyticEventConfig>();
        return config;
    }

    public List<ABTestConfig> GetListAbTestConfig() => [.. abTestConfigs];

    public void SetActiveAbByVersion()
    {
        foreach (var test in abTestConfigs)
            test.IsActive = IsActiveInThisBuild(test);
    }

    public VersionConfig GetPlatformVersion() => GetPlatformVersion(platform);

    public VersionConfig GetPlatformVersion(string platform) =>
        platform.Equals("ios", StringComparison.OrdinalIgnoreCase) ? versionIOS : versionAndroid;

    public List<RemoteConfigData> GetRemoteConfigs()
    {
        remoteConfigs ??= [];
        if (remoteCustomEventFirebase is not null && !remoteConfigs.Contains(remoteCustomEventFirebase))
            remoteConfigs.Add(remoteCustomEventFirebase);
        return remoteConfigs;
    }

    /// <summary>The authored waterfall or, without one, <see cref="EcpmAds"/> sorted in place with the best payer first.</summary>
    public EcpmAdConfig[] GetEcpmAdsWaterfall()
    {
        if (EcpmAdsWaterfall is { Length: > 0 })
            return EcpmAdsWaterfall;

        for (var i = 0; i < EcpmAds.Length; i++)
        {
            for (var j = i + 1; j < EcpmAds.Length; j++)
            {
                if (EcpmAds[j].Ecpm > EcpmAds[i].Ecpm)
                    (EcpmAds[i], EcpmAds[j]) = (EcpmAds[j], EcpmAds[i]);
            }
        }

        return EcpmAdsWaterfall = EcpmAds;
    }

    private bool IsActiveInThisBuild(ABTestConfig test) =>
        isVersionByPlatform ? test.KeyName == GetPlatformVersion().abTest : test.IsActive;

    /// <summary>One platform's build: its version and the key of its A/B test.</summary>
    public sealed class VersionConfig
    {
        public string version = "1.0.0";
        public string abTest = "AB_20220414";
    }

    public sealed class PlatformConfig
    {
        public string androidID = "";
        public string iosID = "";
    }
}
