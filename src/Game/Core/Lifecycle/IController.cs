namespace Kavro.Core.Lifecycle;

/// <summary>A top-level controller, which files itself in <see cref="Controllers"/> when asked at start-up.</summary>
public interface IController
{
    void LocateController();
}
