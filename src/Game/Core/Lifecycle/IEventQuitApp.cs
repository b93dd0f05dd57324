namespace Kavro.Core.Lifecycle;

/// <summary>Called when the application quits.</summary>
public interface IEventQuitApp : IEventBehaviour
{
    void BehaviourQuitApp();
}
