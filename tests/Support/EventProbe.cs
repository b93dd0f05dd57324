using Kavro.Core.Lifecycle;

namespace Kavro.Tests.Support;

/// <summary>A controller that writes down every call it gets, as "name:call".</summary>
internal sealed class EventProbe(List<string> calls) : Component, IController, IGroup, IEventListener, IEventAwake, IEventStart,
    IEventUpdate, IEventFixedUpdate, IEventLateUpdate, IEventPauseApp, IEventQuitApp
{
    /// <summary>Hears each call after it has been written down.</summary>
    public Action<string>? Reaction { get; init; }

    public EventParam LastParam { get; private set; }

    /// <summary>A running scene with one probe, named "probe", that hears the events raised from now on.</summary>
    public static TestGame Listening(List<string> calls)
    {
        var game = TestGame.Empty(new EventController().OnObject("Events", new EventProbe(calls).OnObject("probe")));
        calls.Clear();
        return game;
    }

    public bool IsActive() => Object.IsActive;

    public void LocateController() => Note("locate");

    public void LocateGroup() => Note("group");

    public void BehaviourAwake() => Note("awake");

    public void BehaviourStart() => Note("start");

    public void BehaviourUpdate(float deltaTime) => Note("update");

    public void BehaviourFixedUpdate(float deltaTime) => Note("fixed");

    public void BehaviourLateUpdate(float deltaTime) => Note("late");

    public void BehaviourPauseApp(bool isPause) => Note(isPause ? "pause" : "resume");

    public void BehaviourQuitApp() => Note("quit");

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        LastParam = param;
        Note(gameEvent);
    }

    private void Note(string call)
    {
        calls.Add($"{Name}:{call}");
        Reaction?.Invoke(call);
    }
}
