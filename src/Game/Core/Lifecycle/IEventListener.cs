namespace Kavro.Core.Lifecycle;

/// <summary>Receives every named event, and ignores those it does not know.</summary>
public interface IEventListener : IEventBehaviour
{
    void OnEventRaise(string gameEvent, EventParam param);
}
