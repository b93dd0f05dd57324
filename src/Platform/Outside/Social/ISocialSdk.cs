namespace Kavro.Platform.Outside.Social;

/// <summary>A social network's SDK, used for its app events.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    string Version { get; }

    string AppId { get; }

    /// <summary>Calls back whether or not it succeeded; <see cref="IsInitialized"/> tells which.</summary>
    void Initialize(Action done);

    void ActivateApp();

    void SetAdvertiserTracking(bool isEnabled);

    void SetAdvertiserIdCollection(bool isEnabled);

    void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object>? parameters);

    void LogPurchase(float amount, string currency);
}
