namespace Kavro.Core.Events;

/// <summary>
/// Passes the scene's lifecycle and the named events on to the controllers. They are gathered once, in the order they have
/// in the scene, and every call goes through them in that order, skipping those that are inactive at that moment.
/// </summary>
public sealed partial class EventController : Component
{
    // Empty until start-up has gathered them, so that nothing reaches anybody before then.
    private IEventListener[] m_Listeners = [];
    private IEventAwake[] m_AwakeEvents = [];
    private IEventStart[] m_StartEvents = [];
    private IEventUpdate[] m_UpdateEvents = [];
    private IEventFixedUpdate[] m_FixedUpdateEvents = [];
    private IEventPauseApp[] m_PauseAppEvents = [];
    private IEventQuitApp[] m_QuitAppEvents = [];
    private IEventLateUpdate[] m_LateUpdateEvents = [];

    /// <summary>
    /// Delivers the event before it returns. A listener that throws ends the delivery, and the raiser hears of it.
    /// </summary>
    public static void RaiseEvent(string gameEvent, EventParam param = default) => s_Instance?.RaiseEventLocal(gameEvent, param);

    /// <summary>Delivers the event after some scaled seconds, unless the event controller is switched off before then.</summary>
    public static void RaiseEventDelay(float timeDelay, string gameEvent, EventParam param = default)
    {
        if (s_Instance is { Object.IsActiveInScene: true })
            s_Instance.StartRoutine(WaitFor.Seconds(timeDelay, () => RaiseEvent(gameEvent, param)));
    }

    public void RaiseEventLocal(string gameEvent, EventParam param = default) =>
        Dispatch(m_Listeners, (gameEvent, param), static (listener, e) => listener.OnEventRaise(e.gameEvent, e.param));

    protected override void OnStart()
    {
        Log.Info($"{Name}: start");
        s_IsCheckInstance = false;
        Dispatch(m_StartEvents, static member => member.BehaviourStart());
    }

    protected override void OnUpdate() =>
        Dispatch(m_UpdateEvents, Time.Delta, static (member, delta) => member.BehaviourUpdate(delta));

    protected override void OnFixedUpdate() =>
        Dispatch(m_FixedUpdateEvents, Time.FixedDelta, static (member, delta) => member.BehaviourFixedUpdate(delta));

    protected override void OnLateUpdate() =>
        Dispatch(m_LateUpdateEvents, Time.Delta, static (member, delta) => member.BehaviourLateUpdate(delta));

    protected override void OnPause(bool isPaused) =>
        Dispatch(m_PauseAppEvents, isPaused, static (member, isPause) => member.BehaviourPauseApp(isPause));

    protected override void OnQuit() => Dispatch(m_QuitAppEvents, static member => member.BehaviourQuitApp());

    private static void Dispatch<T>(T[] members, Action<T> call) where T : IEventBehaviour =>
        Dispatch(members, call, static (member, call) => call(member));

    // The argument is passed along rather than captured, so that a frame or an event allocates nothing.
    private static void Dispatch<T, TArgument>(T[] members, TArgument argument, Action<T, TArgument> call) where T : IEventBehaviour
    {
        foreach (var member in members)
        {
            if (member.IsActive())
                call(member, argument);
        }
    }
}
