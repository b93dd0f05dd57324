/*
 * Rotates through alternate unit ids by writing the chosen one into m_Config, from which loads and
 * shows take their unit. Each kind has its own position, moved on by AdvanceHackId and set back to
 * 0 by CheckResetHackIdIndex. Kinds without alternates keep the unit they have.
 */
namespace Kavro.Services.Ads;

// Alternate ad units: a failed load moves on to the next one, and a show returns to the first.
public sealed partial class ApplovinModule
{
    private readonly List<AdsPlatformConfig> m_ListHackConfig = [];
    private readonly Dictionary<AdsEnum, int> m_DictHackIdIndex = [];

    private void AddAlternateSet(AdsConfigWithName set)
    {
        var ids = set.adsConfig.ForThisPlatform().Trim();
        Log.Info($"Applovin Hack App ID {set.name}: {Secret.Describe(ids.appID)}");
        Log.Info($"Applovin Hack Banner ID {set.name}: {ids.bannerID}");
        Log.Info($"Applovin Hack Inter ID {set.name}: {ids.interstitialID}");
        Log.Info($"Applovin Hack Reward ID {set.name}: {ids.rewardID}");

        m_ListHackConfig.Add(ids);
        AddListAdsUnit(ids.bannerID);
        AddListAdsUnit(ids.interstitialID);
        AddListAdsUnit(ids.rewardID);
    }

    /// <summary>
    /// Sets without an id for this kind are left out, so a position counts usable ids and not sets.
    /// </summary>
    private List<string> GetListHackId(AdsEnum kind) => [.. m_ListHackConfig.Select(set => set.GetUnit(kind)).Where(id => id != "")];

    private bool IsHaveApplovinHack(AdsEnum kind) => GetListHackId(kind).Count > 0;

    private void AdvanceHackId(AdsEnum kind) => UseHackId(kind, m_DictHackIdIndex.GetValueOrDefault(kind) + 1);

    private void CheckResetHackIdIndex(AdsEnum kind) => UseHackId(kind, 0);

    private void UseHackId(AdsEnum kind, int position)
    {
        if (GetListHackId(kind) is not { Count: > 0 } ids)
            return;

        // The remainder wraps the position: with 3 ids, advancing from 2 gives 3 % 3 = 0, the
        // first again.
        m_DictHackIdIndex[kind] = position % ids.Count;
        m_Config.SetUnit(kind, ids[position % ids.Count]);
    }

    private void ShowLogApplovinHack(AdsEnum kind, string text)
    {
        if (IsHaveApplovinHack(kind))
            Log.Info($"[Applovin Hack {kind}] {text}");
    }
}
