namespace Kavro.Platform.Outside.Cloud;

/// <summary>How a fetch of remote values ended.</summary>
/// <param name="Status">The outcome.</param>
/// <param name="Time">When the values were fetched or, when throttled, when the next fetch may be made.</param>
public sealed record FetchResult(FetchStatus Status, DateTime Time);
