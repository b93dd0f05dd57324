namespace Kavro.Core.Lifecycle;

/// <summary>Called after every frame with the scaled frame time.</summary>
public interface IEventLateUpdate : IEventBehaviour
{
    void BehaviourLateUpdate(float deltaTime);
}
