namespace Kavro.Core.Lifecycle;

/// <summary>Called every frame with the scaled frame time.</summary>
public interface IEventUpdate : IEventBehaviour
{
    void BehaviourUpdate(float deltaTime);
}
