using System.Text.Json;
using Kavro.Platform.Outside;
using Kavro.Platform.Outside.Ads;
using Kavro.Services.ABTests;
using Kavro.Services.Consent;

namespace Kavro.Tests.Support;

// The outside services, scripted.
public sealed partial class TestGame
{
    private readonly List<JournalEntry> m_Journal = [];

    /// <summary>Switches advertisements on. The shipped game has none, and grants rewards at once.</summary>
    public bool HasAds { get; set; }

    /// <summary>After a view, the next one is loaded within three seconds, as it is for a player.</summary>
    public AdScript Rewarded { get; set; }

    public AdScript Interstitial { get; set; }

    /// <summary>Leaves the consent screen to the test. Otherwise consent counts as given before the first start.</summary>
    public bool AsksConsent { get; init; }

    public ConsentDialogState ConsentState { get; init; }

    /// <summary>The frames that a launch runs. The default lets every stand-in answer, so the first level has begun.</summary>
    public int StartUpFrames { get; init; } = 6;

    /// <summary>Runs at every launch just before the scene is built. It may also replace <see cref="OutsideServices"/>.</summary>
    public Action<ServicesConfig>? Configure { get; set; }

    public ServicesController Services => Find<ServicesController>();

    public ScriptedAds Ads { get; private set; } = null!;

    /// <summary>Everything that the analytics stand-ins were given, over all launches.</summary>
    public IReadOnlyList<JournalEntry> Journal => m_Journal;

    /// <summary>The analytics events as the game sent them, in order, over all launches. Empty in an editor run.</summary>
    public IEnumerable<SentEvent> Events => m_Journal
        .Where(entry => entry is { Service: "social", Kind: "event" })
        .Select(entry => new SentEvent(entry.Name!, (float)entry.Value!, entry.Parameters!));

    public List<SentEvent> Sent(string eventName) => [.. Events.Where(sent => sent.Name == eventName)];

    /// <summary>Restarts the game as a player whose own A/B test is the one of that date, with the given variant.</summary>
    public TestGame ForceVariant(int date, int variant)
    {
        if (!m_IsRunning)
            Launch();

        Services.DataSecure().SetString(ABTestController.FORCE_SET_KEY, $"AB_{date}");
        Services.DataNormal().SetInt($"AB_{date}", variant);
        Restart();
        return this;
    }

    /// <summary>Writes the player's own settings file for the next launch: <c>new { SupportEmail = "a@b.c" }</c>.</summary>
    public TestGame OverrideSettings(object entries)
    {
        File.WriteAllText(Path.Combine(DataFolder, "settings.json"), JsonSerializer.Serialize(entries, TestJson.Plain));
        return this;
    }

    private void LoadMainScene()
    {
        OutsideServices.Current.Mediation = Ads = new ScriptedAds(this);
        OutsideServices.Current.Journal.Written += m_Journal.Add;
        if (!AsksConsent && !RecordedConsent.IsGiven)
            new ConsentMock().SetAcceptConsent();

        var config = ServicesConfig.Load();
        config.IsNoAds &= !HasAds;
        Configure?.Invoke(config);
        MainScene.Load(config);
    }

    public sealed record SentEvent(string Name, float Value, IReadOnlyDictionary<string, object> Parameters)
    {
        public object this[string parameter] => Parameters[parameter];
    }
}
