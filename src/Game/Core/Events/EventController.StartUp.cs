using Kavro.Services.Consent;

namespace Kavro.Core.Events;

public sealed partial class EventController
{
    private const int FrameRate = 60;

    private static EventController? s_Instance;
    private static StaticObjectsContainer? s_StaticObjects;

    // Set from a scene's election until its start, so that the scene's other event controllers do not hold one too.
    private static bool s_IsCheckInstance;

    private bool m_IsDontDestroy;

    /// <summary>Keeps the controller in charge across a scene change, until the new scene brings one of its own.</summary>
    public bool IsDontDestroy
    {
        init => m_IsDontDestroy = value;
    }

    /// <summary>Has this controller and every top-level one file themselves in <see cref="Controllers"/>.</summary>
    public void LocateController()
    {
        Controllers.Add(this);
        foreach (var parent in ControllerParents())
            LocateController(parent);
    }

    public static void LocateController(Transform parentT)
    {
        foreach (var member in TwoLevelsBelow(parentT).Where(member => member.IsActive))
            member.Get<IController>()?.LocateController();
    }

    public static void LocateGroup()
    {
        foreach (var group in Scene.FindAll<IGroup>())
            group.LocateGroup();
    }

    /// <summary>The members that are active now: first the long-lived ones, then this controller's own.</summary>
    public T[] GetEventArray<T>() where T : class, IEventBehaviour
    {
        var members = new List<T>();
        foreach (var parent in ControllerParents())
            GetListFromObject(parent, members);
        return [.. members];
    }

    public static void GetListFromObject<T>(Transform parentT, List<T> members) where T : class, IEventBehaviour =>
        members.AddRange(TwoLevelsBelow(parentT).Select(child => child.Get<T>()).OfType<T>().Where(member => member.IsActive()));

    internal static void Forget() => (s_Instance, s_StaticObjects, s_IsCheckInstance) = (null, null, false);

    protected override void OnCreate()
    {
        if (!s_IsCheckInstance)
            Elect();
        if (s_Instance != this)
            return;

        Log.Info($"{Name}: awake");
        Object.SurvivesSceneChange |= m_IsDontDestroy;
        KeepOneContainer();
        LocateController();
        LocateGroup();
        if (Scene.Find<ConsentController>() is { } consent)
            AwaitConsent(consent);
        else
            Gather();
    }

    protected override void OnDestroy()
    {
        if (s_Instance == this)
            s_Instance = null;
    }

    private static void Elect()
    {
        s_IsCheckInstance = true;
        var candidates = Scene.FindAll<EventController>().FindAll(found => found != s_Instance);
        if (candidates.Count > 1)
            throw new InvalidOperationException("More than 1 EventController on Scene");

        s_Instance?.Object.Destroy();
        s_Instance = candidates.FirstOrDefault();
    }

    private static void KeepOneContainer()
    {
        if (s_StaticObjects is null or { IsDestroyed: true })
        {
            s_StaticObjects = Scene.Find<StaticObjectsContainer>();
            s_StaticObjects?.Object.SurvivesSceneChange = true;
            return;
        }

        foreach (var other in Scene.FindAll<StaticObjectsContainer>().Where(found => found != s_StaticObjects))
            other.Object.Destroy();
    }

    // Switched off, this object takes no frame calls and does not start, so nothing runs before the player has agreed.
    private void AwaitConsent(ConsentController consent)
    {
        Object.SetActive(false);
        consent.StartGetConsent(Controllers.Get<ServicesController>().config, () =>
        {
            Object.SetActive(true);
            Gather();
        });
    }

    private void Gather()
    {
        m_Listeners = GetEventArray<IEventListener>();
        m_AwakeEvents = GetEventArray<IEventAwake>();
        m_StartEvents = GetEventArray<IEventStart>();
        m_UpdateEvents = GetEventArray<IEventUpdate>();
        m_FixedUpdateEvents = GetEventArray<IEventFixedUpdate>();
        m_PauseAppEvents = GetEventArray<IEventPauseApp>();
        m_QuitAppEvents = GetEventArray<IEventQuitApp>();
        m_LateUpdateEvents = GetEventArray<IEventLateUpdate>();

        if (Machine.IsEditor)
            Log.Filter = LogLevel.Info;
        CameraHelper.SetMainCam(Camera.Main);
        Machine.TargetFrameRate = FrameRate;
        Dispatch(m_AwakeEvents, static member => member.BehaviourAwake());
    }

    private Transform[] ControllerParents() =>
        s_StaticObjects is null ? [Transform] : [s_StaticObjects.staticControllersParent, Transform];

    // Each child, followed by its own children. Anything deeper is some controller's private business.
    private static List<SceneObject> TwoLevelsBelow(Transform parent) =>
        [.. parent.Object.Children.SelectMany(child => child.Children.Prepend(child))];
}
