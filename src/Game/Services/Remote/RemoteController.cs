namespace Kavro.Services.Remote;

/// <summary>Holds the first level back until the remote values have come or the wait for them is over.</summary>
public sealed class RemoteController : _BaseController, IController, IEventListener, IEventStart
{
    public const string StuckPointKey = "QVX_Stuck_Point";

    private bool m_IsApplyRemote;
    private bool m_HasArrived;
    private bool m_HaveAllStarted;
    private Routine? m_TimeOutCorou;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Object.IsActiveInScene;

    public void BehaviourStart()
    {
        m_TimeOutCorou = StartRoutine(TimeOut());
        StartRoutine(AwaitOtherControllers());
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent != EventList.Service.REMOTE_CONFIG_LOADED)
            return;

        m_HasArrived = true;
        ApplyOnce();
    }

    public void ApplyData()
    {
        if (ServicesController.DataRemote().GetObject<LevelStuckPoint?>(StuckPointKey, null) is not { } stuckPoint)
            return;

        // The store has already passed over a value that breaks its rule (RemoteValueRules.StuckPoint).
        PlayerSecret.levelStuckPoint = stuckPoint;
        Log.Info("[REMOTE DATA]: QVX_Stuck_Point => " + ServicesController.Json().ToJson(stuckPoint));
        if (stuckPoint.isDefault != 0)
            Game.isHaveLevelStuckPoint = true;
    }

    private static IEnumerable<Wait> TimeOut()
    {
        yield return Wait.RealSeconds(Pool.Get<BaseGameConfig>().remoteConfigTimeout);
        EventController.RaiseEvent(EventList.Service.REMOTE_CONFIG_LOADED);
    }

    // Values that came earlier would find no loading overlay to hide yet, and no level held back.
    private IEnumerable<Wait> AwaitOtherControllers()
    {
        yield return Wait.NextFrame;
        m_HaveAllStarted = true;
        ApplyOnce();
    }

    private void ApplyOnce()
    {
        if (m_IsApplyRemote || !m_HasArrived || !m_HaveAllStarted)
            return;

        m_TimeOutCorou?.Stop();
        m_TimeOutCorou = null;
        m_IsApplyRemote = true;
        ApplyData();

        var loading = Pool.Get<GroupLoading>();
        loading.SetActive(false);
        if (!Game.isLoadingRemote)
            return;

        loading.SetBlackBG(false);
        GameController.StartLevel();
        Game.isLoadingRemote = false;
    }
}
