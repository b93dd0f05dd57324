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
        InitRevMilestone(config);
        m_PushEventAction = pushEventAction;

        // An older record may hold null for any of these.
        dictMilestoneInter ??= [];
        dictMilestoneReward ??= [];
        dictMilestoneBanner ??= [];
        dictMilestoneRewardNInter ??= [];
    }

    public void SetDictEventParam(string eventName, Func<Dictionary<string, object>>? funcParams)
    {
        if (funcParams is not null)
            (dictCustomParams ??= [])[eventName] = funcParams;
    }
}
