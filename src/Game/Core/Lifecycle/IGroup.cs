namespace Kavro.Core.Lifecycle;

/// <summary>A group anywhere in the scene that is told when the controllers have been registered.</summary>
public interface IGroup
{
    void LocateGroup();
}
