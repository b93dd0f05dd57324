/*
 * Exercises how EventController gathers the controllers below it, takes them through their
 * lifecycle and delivers raised events to them. Each EventProbe writes what it receives to the
 * shared list m_Calls as "name:call", and Receivers filters that list, so its order is the order
 * of delivery. The probes are built first and start once their objects reach TestGame.Empty or
 * Scene.Load, so the list already holds the calls of the start when a test goes on.
 */
using Kavro.Core.Utilities;

namespace Kavro.Tests.Core.Events;

public sealed class EventControllerTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> m_Calls = [];

    [Fact]
    public void ControllersAreTakenTwoLevelsDeepAndTheLongLivedOnesFirst()
    {
        // Two probes share this object, yet "c" is expected once for each call: one controller is
        // taken from an object.
        var twoInOne = Probe("c").With(new EventProbe(m_Calls));
        // b1 lies on the second level and is taken, while its child on the third is not. The
        // inactive "off" is left out itself, but its child still counts.
        var events = Events(Probe("b", Probe("b1", Probe("too deep"))), Probe("off", Probe("under off")).Inactive(), twoInOne);
        using var game = TestGame.Empty(events, Container(Probe("a")));

        Assert.All(
            ["locate", "awake", "start", "update"],
            call => Assert.Equal(["a", "b", "b1", "under off", "c"], Receivers(call)));
        Assert.Same(events.Get<EventController>(), Controllers.Get<EventController>());
    }

    [Fact]
    public void AControllerGetsTheWholeLifecycleInOrder()
    {
        using var game = TestGame.Empty(new Camera { OrthographicSize = 16 }.OnObject("Camera"), Events(Probe("a")));
        game.Step();
        game.Quit();

        // Cutting a fixed prefix works because "a" is the only probe in this scene.
        Assert.Equal(
            "locate group awake start update late fixed update late pause quit",
            string.Join(' ', m_Calls.Select(call => call["a:".Length..])));
        // The orthographic size is half the height, so 16 gives 32, and a width of 18 is that
        // height at 9:16.
        Assert.Equal((32, 16), (CameraHelper.MainCamHeight, CameraHelper.MainCamHalfHeight));
        Assert.Equal((18, 9), (CameraHelper.MainCamWidth, CameraHelper.MainCamHalfWidth));
    }

    [Fact]
    public void BeingInactiveCostsOneCallButForGoodWhenItWasAtTheGathering()
    {
        var (late, napping) = (Probe("late").Inactive(), Probe("napping"));
        using var game = TestGame.Empty(Events(late, napping));

        late.SetActive(true);
        napping.SetActive(false);
        // Nobody hears this one: late was inactive when the controllers were gathered, and napping
        // is inactive now. Only napping gets the next event, since becoming active later does not
        // add late.
        EventController.RaiseEvent("missed");
        napping.SetActive(true);
        EventController.RaiseEvent("heard");

        Assert.Empty(Receivers("missed"));
        Assert.Equal(["napping"], Receivers("heard"));
    }

    [Fact]
    public void AnEventRaisedByAListenerIsDeliveredBeforeTheOuterOneGoesOn()
    {
        // The probe "a" raises "outer" inside its own awake, so b hears it before b is awake.
        // Hearing "outer" makes "a" raise "inner", which reaches b before "outer" does.
        var raiser = new EventProbe(m_Calls) { Reaction = call => RaiseAfter(call, ("awake", "outer"), ("outer", "inner")) };
        using var game = TestGame.Empty(Events(raiser.OnObject("a"), Probe("b")));

        Assert.Equal(
            ["a:awake", "a:outer", "a:inner", "b:inner", "b:outer", "b:awake"],
            m_Calls.SkipWhile(call => call != "a:awake").Take(6));

        static void RaiseAfter(string call, params (string Cause, string Effect)[] rules)
        {
            // No rule has "inner" as its cause, which is what ends the recursion.
            foreach (var rule in rules.Where(rule => rule.Cause == call))
                EventController.RaiseEvent(rule.Effect);
        }
    }

    [Fact]
    public void AFailingListenerEndsTheDeliveryAndTheRaiserHearsOfIt()
    {
        // The discard turns the conditional into a statement, so that a throw expression can stand
        // in the lambda. Calls other than "boom" pass without effect, which lets the scene start
        // normally.
        var failing = new EventProbe(m_Calls) { Reaction = call => _ = call == "boom" ? throw new TimeoutException() : call };
        using var game = TestGame.Empty(Events(failing.OnObject("a"), Probe("b")));

        Assert.Throws<TimeoutException>(() => EventController.RaiseEvent("boom"));
        // b comes after "a" in the order and is not reached once "a" has thrown.
        Assert.Equal(["a"], Receivers("boom"));
    }

    [Fact]
    public void ADelayedEventWaitsInScaledTimeAndDiesWithItsController()
    {
        var events = Events(Probe("a"));
        using var game = TestGame.Empty(events);
        Time.Scale = 0.5f;

        // At half speed a delay of 1 lasts 2 seconds of waiting: 1.9 gives 0.95 of scaled time,
        // and the further 0.2 brings it to 1.05.
        EventController.RaiseEventDelay(1, "slow", new EventParam(this, 5L));
        game.Wait(1.9f);
        Assert.Empty(Receivers("slow"));
        game.Wait(0.2f);
        Assert.Equal(["a"], Receivers("slow"));
        Assert.Equal(5L, game.Find<EventProbe>().LastParam.p0);

        // One delay is pending when the object is switched off and the other is requested while it
        // is off. Switching it on again revives neither.
        EventController.RaiseEventDelay(0.1f, "lost");
        events.SetActive(false);
        EventController.RaiseEventDelay(0.1f, "lost");
        events.SetActive(true);
        game.Wait(1);
        Assert.Empty(Receivers("lost"));
    }

    [Fact]
    public void WithTwoEventControllersNothingStarts()
    {
        using var game = TestGame.Empty();

        game.ExpectError("More than 1 EventController on Scene", () => Scene.Load(Events(Probe("a")), Events(Probe("b"))));
        game.Step();
        EventController.RaiseEvent("anybody");

        Assert.Empty(m_Calls);
    }

    [Fact]
    public void ANewScenesControllerTakesOverAndTheFirstContainerStays()
    {
        // IsDontDestroy does not save this controller: the one that comes with the next scene
        // replaces it.
        var first = new EventController { IsDontDestroy = true }.OnObject("Events", Probe("old"));
        var secondContainer = Container(Probe("copy"));
        using var game = TestGame.Empty(Container(Probe("kept")), first);

        Scene.Load(secondContainer, Events(Probe("new")));
        game.Step();
        EventController.RaiseEvent("after");

        Assert.Equal(["kept", "new"], Receivers("after"));
        // "kept" starts twice, once under each event controller, while "copy" never starts because
        // its container is destroyed as the second one.
        Assert.Equal(["kept", "old", "kept", "new"], Receivers("start"));
        Assert.True(first.IsDestroyed && secondContainer.IsDestroyed);
    }

    [Fact]
    public void ACommonButtonRaisesOnlyTheEventSetLast()
    {
        var common = new SceneObject("Button").With(new Button()).Attach(new CommonButton());
        using var game = TestGame.Empty(Events(Probe("a")), common);
        // Drops the calls of the start, so that only the click can leave an entry.
        m_Calls.Clear();

        common.SetEvent("first");
        common.SetEvent("second");
        common.button.OnClick.Invoke();

        Assert.Equal(["a:second"], m_Calls);
    }

    private static SceneObject Events(params SceneObject[] children) => new EventController().OnObject("Events", children);

    private static SceneObject Container(SceneObject controller)
    {
        // The container finds its controllers through staticControllersParent, so the same parent
        // is both its child and the value of that field.
        var parent = new SceneObject("Parent", controller);
        return new StaticObjectsContainer { staticControllersParent = parent.Transform }.OnObject("Container", parent);
    }

    private SceneObject Probe(string name, params SceneObject[] children) => new EventProbe(m_Calls).OnObject(name, children);

    /// <summary>
    /// The line is split at the colon, so neither probe names nor event names may contain one.
    /// </summary>
    private string[] Receivers(string call) =>
        [.. m_Calls.Select(line => line.Split(':')).Where(parts => parts[1] == call).Select(parts => parts[0])];
}
