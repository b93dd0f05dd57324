namespace Kavro.Platform.Outside.Reviews;

/// <summary>Why the store showed no review dialog.</summary>
public enum ReviewError
{
    None,

    /// <summary>The game did not come from a store. Nothing went wrong.</summary>
    NoStore,
    RequestFailed,
    LaunchFailed,
}
