namespace Kavro.Platform.Outside.Attribution;

/// <summary>What the attribution SDK is started with.</summary>
public sealed record AttributionSettings(string AppToken)
{
    public bool IsSandbox { get; init; }

    public bool MaySuppressLog { get; init; }

    /// <summary>Otherwise the SDK's log is suppressed.</summary>
    public bool IsVerbose { get; init; }

    public bool TracksPreinstall { get; init; }

    public bool SendsInBackground { get; init; }

    public bool OpensDeferredDeepLinks { get; init; }
}
