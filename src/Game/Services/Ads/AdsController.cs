using Kavro.Services.Revenue;

namespace Kavro.Services.Ads;

/// <summary>The interstitials between levels and screens, with the third policy's warning ahead of them.</summary>
public sealed class AdsController : _BaseController, IController, IEventListener, IEventAwake, IEventStart
{
    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Object.IsActive;

    public void OnEventRaise(string gameEvent, EventParam param) { }

    public void BehaviourAwake() { }

    public void BehaviourStart()
    {
        ServicesController.AddListMilestoneAd(RevAdType.INTER, [5, 10]);
        ServicesController.AddListMilestoneAd(RevAdType.REWARD, [5, 10]);
    }

    /// <summary>Shows an interstitial unless the last one ended less than <paramref name="timeCondition"/> seconds ago.</summary>
    /// <returns>
    /// Whether one was started. Under the third policy that is decided only after the warning, so the answer is always false
    /// and only <paramref name="canShowCallback"/> tells.
    /// </returns>
    public bool ShowFullAdsWithTime(float timeCondition, Action? closeCallback = null, Action? canShowCallback = null)
    {
        if (!Game.isHavePolicyAdsVer3)
            return Show();

        if (ServicesController.IsCanShowFullAdsWithTime(timeCondition))
            Pool.Get<GroupAdsLoading>().Show(() => Show());
        else
            closeCallback?.Invoke();
        return false;

        bool Show() => ServicesController.ShowFullAdsWithTime(timeCondition, closeCallback, canShowCallback);
    }

    /// <summary>The loader, for a scene in which the services front does not run it.</summary>
    public IEnumerable<Wait> IE_LoadAd() => ServicesController.KeepAdsLoaded();
}
