namespace Kavro.Platform.Outside.Reviews;

public enum ReviewError
{
    None,

    /// <summary>The game did not come from a store. Nothing went wrong.</summary>
    NoStore,
    RequestFailed,
    LaunchFailed,
}
