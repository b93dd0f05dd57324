namespace Kavro.Services.Ads;

/// <summary>How a request to load or show an advertisement ended.</summary>
public sealed class AdsEventArgs(bool isSuccess, string message, bool isSkip = true)
{
    public static readonly AdsEventArgs FAIL = new(false, "");
    public static readonly AdsEventArgs FAIL_NO_ID = new(false, "Empty ads ID");
    public static readonly AdsEventArgs FAIL_NOT_LOADED = new(false, "Empty ads ID");
    public static readonly AdsEventArgs DONE = new(true, "");

    /// <summary>The only result that earns a reward.</summary>
    public static readonly AdsEventArgs DONE_NO_SKIP = new(true, "", isSkip: false);

    public readonly string message = message;
    public readonly bool isSuccess = isSuccess;

    /// <summary>For a rewarded view: the reward was not earned.</summary>
    public readonly bool isSkip = isSkip;
}
