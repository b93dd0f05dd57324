/*
 * Turns each paid impression from the mediation SDK into the game's own revenue signals.
 * OnInitialized subscribes OnAdRevenuePaidEvent, which classifies the unit by the ids in force,
 * the main rewarded id and the alternates. It then calls onAdRevenueAction, pushes three analytics
 * events and finally hands the impression to the attribution SDK. Either callback may be null; it
 * is then skipped and the rest still runs.
 */
using Kavro.Platform.Outside.Ads;
using Kavro.Services.Analytics;

namespace Kavro.Services.Ads;

public sealed partial class ApplovinModule
{
    /// <summary>The name by which the attribution SDK knows revenue from this mediation SDK.</summary>
    private const string RevenueSource = "mediation";

    public PushEventAction? pushEventAction;
    public Action<AdsEnum, float>? onAdRevenueAction;

    private void OnAdRevenuePaidEvent(AdImpression impression)
    {
        var (unit, format, network, placement, revenue) = impression;
        Log.Warning("Ads Revenue Event:" + unit);
        Log.Warning("rev:" + revenue);
        Log.Warning("country code:" + sdk.CountryCode);
        Log.Warning("network name:" + network);
        Log.Warning("ad unit identifier:" + unit);
        Log.Warning("placement:" + placement);

        // A unit that is neither interstitial nor rewarded counts as a banner here, while
        // EventName gives plain "rev" to one that is not the banner in force either.
        var kind = IsInterUnit(unit) ? AdsEnum.INTERSTITIAL : IsRewardUnit(unit) ? AdsEnum.REWARD : AdsEnum.BANNER_BOTTOM;
        var name = EventName(unit);
        var value = (float)revenue;
        onAdRevenueAction?.Invoke(kind, value);
        pushEventAction?.Invoke(name, value, new() { ["revenue"] = revenue, ["ad_unit_id"] = unit, ["network_name"] = network });
        // The same money goes out under three names, so sums across names count it repeatedly: an
        // interstitial worth 0.02 sends rev_full_ad, rev_all_ad with ad_type rev_full_ad, and
        // ad_impression, each with 0.02.
        pushEventAction?.Invoke("rev_all_ad", value, new() { ["ad_type"] = name, ["network_name"] = network });
        pushEventAction?.Invoke("ad_impression", value, new()
        {
            ["ad_platform"] = "AppLovin",
            ["ad_source"] = network,
            ["ad_unit_name"] = unit,
            ["ad_format"] = format.ToString(),
            ["value"] = revenue,
            ["currency"] = ServiceData.Currency,
        });
        AdjustTrackAdRevenue(impression);
    }

    private void AdjustTrackAdRevenue(AdImpression paid)
    {
        Log.Warning($"[Adjust ad track] revenue: {paid.Revenue}-{ServiceData.Currency} | network: {paid.Network} | adUnit: {paid.Unit}");
        attribution.TrackAdRevenue(RevenueSource, paid, ServiceData.Currency);
    }

    private string EventName(string unit) =>
        unit == m_Config.bannerID ? "rev_banner_ad"
        : IsInterUnit(unit) ? "rev_full_ad"
        : IsRewardUnit(unit) ? "rev_reward_ad"
        : "rev";

    private bool IsInterUnit(string unit) => unit == m_Config.interstitialID || GetListHackId(AdsEnum.INTERSTITIAL).Contains(unit);

    /// <summary>
    /// Compares with the main unit, not with m_Config, whose rewarded id may be an alternate; the
    /// list covers those.
    /// </summary>
    private bool IsRewardUnit(string unit) => unit == m_CacheRewardId || GetListHackId(AdsEnum.REWARD).Contains(unit);
}
