namespace Kavro.Services.Ads;

/// <summary>A source of advertisements. Every callback runs at most once, on the main thread.</summary>
public interface IAdsService
{
    /// <summary>The ad unit in force for the kind; empty when the module serves no such advertisements.</summary>
    string GetInfo(AdsEnum adsType);

    bool IsAcceptGDPR();

    void Load(AdsEnum adsType, Action<AdsEventArgs>? loadCallback = null);

    /// <summary>The callback may never come: a rewarded view that is closed early reports nothing.</summary>
    void Show(AdsEnum adsType, Action<AdsEventArgs>? showCallback = null);

    void SetOnClick(AdsEnum adsType, Action clickCallback);

    bool IsLoaded(AdsEnum adsType);

    /// <summary>Hides a banner; the other kinds ignore it.</summary>
    void Hide(AdsEnum adsType);

    /// <summary>The revenue expected from a thousand views.</summary>
    double GetEcpm(AdsEnum adsType);

    /// <summary>In screen pixels.</summary>
    float GetBannerHeight();
}
