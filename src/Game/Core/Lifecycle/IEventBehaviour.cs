namespace Kavro.Core.Lifecycle;

/// <summary>Something the event controller calls, for as long as it says that it is active.</summary>
public interface IEventBehaviour
{
    bool IsActive();
}
