namespace Kavro.Core.Events;

/// <summary>Holds the controllers that outlive a scene change. The first container stays; later ones are destroyed.</summary>
public sealed class StaticObjectsContainer : Component
{
    public required Transform staticControllersParent;
}
