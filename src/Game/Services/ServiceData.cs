using Kavro.Services.Analytics;
using Kavro.Services.TrustedTime;

namespace Kavro.Services;

/// <summary>What the services remember between runs. The public fields are the saved record.</summary>
public sealed partial class ServiceData
{
    /// <summary>Offer an interstitial when no rewarded advertisement is loaded.</summary>
    public bool isInterFallbackForReward;
    public TimeCheckType timeCheckType;
    public ServicesController.AdjustAttributionData? adjustAttributionData;

    /// <summary>Extra analytics parameters by event name. Not saved.</summary>
    internal Dictionary<string, Func<Dictionary<string, object>>>? dictCustomParams;

    private PushEventAction? m_PushEventAction;

    public void Init(AdjustAnalyticEventConfig? config, PushEventAction? pushEventAction)
    {
        // Before the milestones resume from the sums.
        BoundNumbers();
        InitRevMilestone(config);
        m_PushEventAction = pushEventAction;

        // An older record may hold null for any of these.
        dictMilestoneInter ??= [];
        dictMilestoneReward ??= [];
        dictMilestoneBanner ??= [];
        dictMilestoneRewardNInter ??= [];
    }

    // A damaged sum would go out in every revenue event, and a NaN spoils every sum that it enters.
    private void BoundNumbers()
    {
        revTotalAd = Plausible.Amount(revTotalAd);
        revInterAd = Plausible.Amount(revInterAd);
        revRewardAd = Plausible.Amount(revRewardAd);
        revBannerAd = Plausible.Amount(revBannerAd);
        revInterNReward = Plausible.Amount(revInterNReward);
        lastRevFBPurchase = Plausible.Amount(lastRevFBPurchase);
        foreach (var marks in new[] { dictMilestoneInter, dictMilestoneReward, dictMilestoneBanner, dictMilestoneRewardNInter })
            Plausible.BoundAmounts(marks);
        Plausible.BoundAmounts(dictMilestoneCentRev);
        timeCheckType = Plausible.Known(timeCheckType, TimeCheckType.AllOffline);
        adjustAttributionData?.costAmount = Plausible.Amount(adjustAttributionData.costAmount);
    }

    public void SetDictEventParam(string eventName, Func<Dictionary<string, object>>? funcParams)
    {
        if (funcParams is not null)
            (dictCustomParams ??= [])[eventName] = funcParams;
    }
}
