namespace Kavro.Platform.Outside.Cloud;

/// <summary>The outcomes of a fetch of remote values.</summary>
public enum FetchStatus
{
    Success,
    Pending,
    Throttled,
    Error,
}
