using Kavro.Services.Revenue;

namespace Kavro.Services;

// Turns the counts of advertisement views into revenue reports.
public sealed partial class ServicesController
{
    /// <summary>Where older versions kept the mark of the social revenue report.</summary>
    public const string LAST_TOTAL_REV = "ServicesController.LAST_TOTAL_REV";

    private const string FullAdEvent = "show_full_ad";
    private const string RewardAdEvent = "show_reward_ad";
    private const int ViewsPerSocialReport = 10;

    private Dictionary<RevAdType, List<int>> m_DictListMilestoneAd = [];

    private int ViewCount => GetEventCount(FullAdEvent) + GetEventCount(RewardAdEvent);

    /// <summary>The power of ten, from 10 on, in whose units the number has one digit.</summary>
    public static int GetMilestone(int number)
    {
        var power = 10;
        while (number / power > 9)
            power *= 10;
        return power;
    }

    public float GetRevAllAd() => Built(ref m_ServiceData).revTotalAd;

    public void SetRevAllAd(float value) => Built(ref m_ServiceData).revTotalAd = value;

    /// <summary>Keeps nothing: the event table alone decides the milestones.</summary>
    public void AddListMilestoneAd(RevAdType adType, List<int> listMilestone) { }

    public void PushEventMilestoneAd(RevAdType adType, int count)
    {
        if (count <= 0 || m_DictListMilestoneAd.GetValueOrDefault(adType) is not { } milestones)
            return;

        foreach (var milestone in milestones.Where(milestone => count % milestone == 0))
        {
            var name = ServiceData.GetPrefixEvent(adType) + milestone;
            var amount = m_ServiceData.GetValueToSumRevAd(adType, milestone);
            Log.Info($"{name} valueToSum:{amount}");
            Log.Info($"{name} lastRev:{m_ServiceData.GetDictMilestoneAd(adType)[milestone]}");
            PushEvent(name, amount);
            m_ServiceData.SetValueToSumRevAd(adType, milestone);
        }
    }

    private void InitMilestoneAd() => m_DictListMilestoneAd = config.adjustEventConfig?.GetListMilestone() ?? [];

    private void PushViewMilestones(string eventName)
    {
        if (eventName is not (FullAdEvent or RewardAdEvent))
            return;

        PushEventMilestoneAd(eventName == FullAdEvent ? RevAdType.INTER : RevAdType.REWARD, GetEventCount(eventName));
        PushEventMilestoneAd(RevAdType.INTER_N_REWARD, ViewCount);
    }

    private void ReportRevenueToSocial(string eventName)
    {
        if (eventName is FullAdEvent or RewardAdEvent && ViewCount % ViewsPerSocialReport == 0 && Outside.Social.IsInitialized)
            Outside.Social.LogPurchase(GetValueToSum(), ServiceData.Currency);
    }

    private float GetValueToSum()
    {
        if (Machine.Prefs.HasKey(LAST_TOTAL_REV))
        {
            m_ServiceData.lastRevFBPurchase = Plausible.Amount(Machine.Prefs.GetFloat(LAST_TOTAL_REV, 0));
            Machine.Prefs.DeleteKey(LAST_TOTAL_REV);
        }

        return m_ServiceData.GetRevFBPurchaseValueToSum();
    }
}
