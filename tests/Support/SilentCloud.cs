/*
 * Drops the startup callback, so the caller never learns a dependency status, and fails the test
 * if events, properties, fetches or activation are attempted anyway.
 */
using Kavro.Platform.Outside.Cloud;

namespace Kavro.Tests.Support;

/// <summary>A cloud SDK that never finishes starting.</summary>
internal sealed class SilentCloud : ICloudSdk
{
    public string AppId => "";

    public IReadOnlyDictionary<string, string> RemoteValues => new Dictionary<string, string>();

    public void CheckAndFixDependencies(Action<DependencyStatus> done) { }

    /// <summary>
    /// Assert.Fail throws into the caller, so a catch-all there would hide the failure.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => Assert.Fail("Not ready.");

    public void SetUserProperty(string name, string value) => Assert.Fail("Not ready.");

    public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> done) => Assert.Fail("Not ready.");

    public void ActivateFetched() => Assert.Fail("Not ready.");
}
