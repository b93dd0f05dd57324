namespace Kavro.Core.Lifecycle;

/// <summary>Called once before the first frame, when every controller is awake.</summary>
public interface IEventStart : IEventBehaviour
{
    void BehaviourStart();
}
