namespace Kavro.Platform.Outside.Cloud;

public enum FetchStatus
{
    Success,
    Pending,
    Throttled,
    Error,
}
