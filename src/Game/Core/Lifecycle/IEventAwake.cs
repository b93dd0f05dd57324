namespace Kavro.Core.Lifecycle;

/// <summary>Called once, when every controller is registered and events can be raised.</summary>
public interface IEventAwake : IEventBehaviour
{
    void BehaviourAwake();
}
