/*
 * Turns activations, switches, events and purchases into journal entries under one service name,
 * while initialising writes no entry and only sets a flag.
 */
namespace Kavro.Platform.Outside.Social;

/// <summary>Writes app events to the journal.</summary>
public sealed class LocalSocial(AnalyticsJournal journal) : ISocialSdk
{
    private const string Service = "social";

    public bool IsInitialized { get; private set; }

    public string Version => "local";

    public string AppId => "";

    /// <summary>
    /// The flag is set before done runs, because the caller learns of success by reading
    /// IsInitialized.
    /// </summary>
    public void Initialize(Action done) => MainThread.Post(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => journal.Write(new(Service, "activate"));

    public void SetAdvertiserTracking(bool isEnabled) => journal.Write(new(Service, "switch", "advertiser_tracking", isEnabled));

    public void SetAdvertiserIdCollection(bool isEnabled) => journal.Write(new(Service, "switch", "advertiser_id", isEnabled));

    /// <summary>
    /// The parameters are copied, so the entry keeps its own dictionary if the caller later changes
    /// theirs; null stays null.
    /// </summary>
    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object>? parameters) =>
        journal.Write(new(Service, "event", name, valueToSum, parameters?.ToDictionary()));

    public void LogPurchase(float amount, string currency) => journal.Write(new(Service, "purchase", currency, amount));
}
