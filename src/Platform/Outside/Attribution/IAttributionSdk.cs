using Kavro.Platform.Outside.Ads;

namespace Kavro.Platform.Outside.Attribution;

/// <summary>An SDK that ties installs and revenue to the campaigns that brought them.</summary>
public interface IAttributionSdk
{
    void Start(AttributionSettings settings);

    void TrackPartnerSharing(bool isEnabled);

    void AskVersion(Action<string> answer);

    void AskDeviceId(Action<string?> answer);

    void AskAttribution(Action<InstallAttribution?> answer);

    void TrackEvent(string token, (double Amount, string Currency)? revenue);

    void TrackAdRevenue(string source, AdImpression impression, string currency);
}
