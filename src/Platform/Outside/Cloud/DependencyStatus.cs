namespace Kavro.Platform.Outside.Cloud;

/// <summary>Whether the device has what the cloud SDK needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
