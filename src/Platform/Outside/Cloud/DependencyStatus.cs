namespace Kavro.Platform.Outside.Cloud;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
