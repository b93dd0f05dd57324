/*
 * Adds up advertisement revenue and works out how much of it each analytics event should carry.
 * OnAdRevenue raises the grand total and the sums by kind, then sends the cent milestones through
 * the push action. Milestones by kind work on request: GetValueToSumRevAd reads the revenue since
 * the last mark, and SetValueToSumRevAd moves the mark. The sums only grow here, and a mark is a
 * copy of a sum, so a difference gives what is new. InitRevMilestone must run before cent
 * milestones can be sent.
 */
using Kavro.Services.Analytics;
using Kavro.Services.Revenue;

namespace Kavro.Services;

// Advertisement revenue in US dollars. Each milestone map holds the sum at which that milestone's event was last sent.
public sealed partial class ServiceData
{
    public const string Currency = "USD";

    public float revTotalAd;
    public float revInterAd;
    public Dictionary<int, float> dictMilestoneInter = [];
    public float revRewardAd;
    public Dictionary<int, float> dictMilestoneReward = [];
    public float revBannerAd;
    public Dictionary<int, float> dictMilestoneBanner = [];
    public float revInterNReward;
    public Dictionary<int, float> dictMilestoneRewardNInter = [];

    /// <summary>The total when revenue was last reported to the social SDK.</summary>
    public float lastRevFBPurchase;
    /// <summary>
    /// Keyed by the milestone's step in dollars, such as 0.05, with the total at its last event as
    /// the value.
    /// </summary>
    public Dictionary<float, float> dictMilestoneCentRev = [];
    public List<RevMilestone>? ListRevMilestones;

    // Used when there is no event table.
    private readonly List<RevMilestone> m_ListSetup =
    [
        new("rev_all_ad_1_cent", 0.01f),
        new("rev_all_ad_5_cent", 0.05f),
        new("rev_all_ad_10_cent", 0.1f),
        new("rev_all_ad_50_cent", 0.5f),
        new("rev_all_ad_100_cent", 1f),
    ];

    public static string GetPrefixEvent(RevAdType adType) => adType switch
    {
        RevAdType.INTER => "rev_inter_",
        RevAdType.REWARD => "rev_reward_",
        RevAdType.INTER_N_REWARD => "rev_inter_n_reward_",
        _ => "rev_banner_",
    };

    public void InitRevMilestone(AdjustAnalyticEventConfig? config)
    {
        // The built-in list steps in when there is no config or it gives null; an empty list is
        // kept, and then no cent milestone is sent.
        ListRevMilestones = config?.GetListRevAllAdCentMilestone() ?? m_ListSetup;
        dictMilestoneCentRev ??= [];
        foreach (var milestone in ListRevMilestones)
        {
            // TryAdd keeps a mark from an earlier run and starts a new step at 0. It also
            // guarantees the key that OnAdRevenue looks up without a check.
            dictMilestoneCentRev.TryAdd(milestone.step, 0);
            milestone.InitRev(dictMilestoneCentRev[milestone.step]);
        }
    }

    /// <summary>Books one paid impression and sends the cent milestones that it passes.</summary>
    public void OnAdRevenue(AdsEnum adType, float revenue)
    {
        revTotalAd += revenue;
        AddToKind(adType, revenue);
        Log.Info("Total Rev:" + revTotalAd);

        foreach (var milestone in ListRevMilestones ?? [])
        {
            if (!milestone.IsEnoughRev(revTotalAd))
                continue;

            // Needs the mark of the previous send, so it must run before the next line overwrites
            // that mark.
            var amount = milestone.RaiseRev(revTotalAd, dictMilestoneCentRev[milestone.step]);
            dictMilestoneCentRev[milestone.step] = revTotalAd;
            m_PushEventAction?.Invoke(milestone.eventName, amount, null);
        }
    }

    public Dictionary<int, float> GetDictMilestoneAd(RevAdType adType) => adType switch
    {
        RevAdType.INTER => dictMilestoneInter,
        RevAdType.REWARD => dictMilestoneReward,
        RevAdType.INTER_N_REWARD => dictMilestoneRewardNInter,
        _ => dictMilestoneBanner,
    };

    public float GetRevAd(RevAdType adType) => adType switch
    {
        RevAdType.INTER => revInterAd,
        RevAdType.REWARD => revRewardAd,
        RevAdType.INTER_N_REWARD => revInterNReward,
        _ => revBannerAd,
    };

    /// <summary>The revenue of the kind since the milestone's event was last sent.</summary>
    public float GetValueToSumRevAd(RevAdType adType, int milestone)
    {
        var marks = GetDictMilestoneAd(adType);
        // A milestone asked for the first time starts at 0, so it gets the kind's whole sum. With
        // a sum of 0.75 and a mark of 0.5 the result is 0.25.
        marks.TryAdd(milestone, 0);
        return GetRevAd(adType) - marks[milestone];
    }

    /// <summary>
    /// Call it once the event is sent; until then GetValueToSumRevAd keeps counting the same
    /// revenue.
    /// </summary>
    public void SetValueToSumRevAd(RevAdType adType, int milestone) => GetDictMilestoneAd(adType)[milestone] = GetRevAd(adType);

    /// <summary>The revenue not yet reported to the social SDK. Asking moves the mark.</summary>
    public float GetRevFBPurchaseValueToSum()
    {
        Log.Info("Last Rev For Purchase:" + lastRevFBPurchase);
        var amount = revTotalAd - lastRevFBPurchase;
        // A second call without new revenue gives 0. With a total of 1.5 and a mark of 1, the
        // first call gives 0.5 and leaves the mark at 1.5.
        lastRevFBPurchase = revTotalAd;
        Log.Info("Value to sum purchase:" + amount);
        return amount;
    }

    private void AddToKind(AdsEnum adType, float revenue)
    {
        // A kind with no case here still counts in revTotalAd, which the caller has already
        // raised.
        switch (adType)
        {
            case AdsEnum.BANNER_TOP or AdsEnum.BANNER_BOTTOM:
                revBannerAd += revenue;
                Log.Info("Rev Banner:" + revBannerAd);
                break;
            case AdsEnum.INTERSTITIAL:
                revInterAd += revenue;
                Log.Info("Rev Inter:" + revInterAd);
                break;
            case AdsEnum.REWARD:
                revRewardAd += revenue;
                Log.Info("Rev Reward:" + revRewardAd);
                break;
        }

        // Booked on top of the kind's own sum, so the combined milestones have a running sum to
        // compare with their marks.
        if (adType is AdsEnum.INTERSTITIAL or AdsEnum.REWARD)
        {
            revInterNReward += revenue;
            Log.Info("Rev Reward & Inter:" + revInterNReward);
        }
    }
}
