namespace Kavro.Platform.Outside.Ads;

/// <summary>An advertisement mediation SDK. Advertisements are named by their ad unit ids.</summary>
public interface IAdMediation
{
    /// <summary>Raised after every call of <see cref="Initialize"/>.</summary>
    event Action<ConsentDialogState>? Initialized;

    event Action<AdNotification>? Notified;

    event Action<AdImpression>? RevenuePaid;

    bool IsInitialized { get; }

    bool IsNetworkReachable { get; }

    string CountryCode { get; }

    /// <summary>The height of a banner as wide as the screen, in points.</summary>
    float AdaptiveBannerHeight { get; }

    /// <summary>Pixels per point.</summary>
    float ScreenDensity { get; }

    void SetSdkKey(string key);

    void SetVerboseLogging(bool isOn);

    void Initialize(IReadOnlyList<string> units);

    void SetUserConsent(bool hasConsent);

    void SetExtraParameter(string key, string value);

    void SetUnitParameter(AdFormat format, string unit, string key, string value);

    void CreateBanner(string unit, BannerPosition position);

    void SetBannerBackground(string unit, Color color);

    void ShowBanner(string unit);

    void HideBanner(string unit);

    bool IsReady(AdFormat format, string unit);

    void Load(AdFormat format, string unit);

    void Show(AdFormat format, string unit);

    /// <summary>Tells a tester how the SDK is set up.</summary>
    void ShowDebugger();
}
