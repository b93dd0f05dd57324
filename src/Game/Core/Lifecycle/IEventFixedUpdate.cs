namespace Kavro.Core.Lifecycle;

/// <summary>Called every fixed step with the length of the step.</summary>
public interface IEventFixedUpdate : IEventBehaviour
{
    void BehaviourFixedUpdate(float deltaTime);
}
