/*
 * Stands in for an advertisement network, with results fixed by one constructor flag. The flag
 * decides what Load reports and what IsLoaded answers, while Show ignores it and succeeds even
 * when nothing counts as loaded. Callbacks go through AdsStateData.SafeInvoke, as in
 * ApplovinModule.
 */
namespace Kavro.Services.Ads;

/// <summary>Shows nothing and reports every show as watched.</summary>
public sealed class AdsMock(bool isTestLoaded) : IAdsService
{
    private readonly bool m_IsTestLoaded = isTestLoaded;

    public string GetInfo(AdsEnum adsType) => "AdsMock";

    public bool IsAcceptGDPR() => true;

    public void Load(AdsEnum adsType, Action<AdsEventArgs>? loadCallback = null) =>
        AdsStateData.SafeInvoke(ref loadCallback, m_IsTestLoaded ? AdsEventArgs.DONE : AdsEventArgs.FAIL);

    /// <summary>
    /// DONE_NO_SKIP is used for every kind, because a rewarded view earns its reward with no other
    /// result.
    /// </summary>
    public void Show(AdsEnum adsType, Action<AdsEventArgs>? showCallback = null) =>
        AdsStateData.SafeInvoke(ref showCallback, AdsEventArgs.DONE_NO_SKIP);

    public void SetOnClick(AdsEnum adsType, Action clickCallback) { }

    public bool IsLoaded(AdsEnum adsType) => m_IsTestLoaded;

    public void Hide(AdsEnum adsType) { }

    public double GetEcpm(AdsEnum adsType) => 0;

    /// <summary>Fifty points at the screen's density.</summary>
    public float GetBannerHeight() => Stage.PixelsPerPoint * 50;
}
