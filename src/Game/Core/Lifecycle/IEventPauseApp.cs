namespace Kavro.Core.Lifecycle;

/// <summary>Called with true when the application pauses and with false when it resumes.</summary>
public interface IEventPauseApp : IEventBehaviour
{
    void BehaviourPauseApp(bool isPause);
}
