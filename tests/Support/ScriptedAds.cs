using Kavro.Platform.Outside.Ads;

namespace Kavro.Tests.Support;

/// <summary>The local mediation stand-in, with a player who does what the test says.</summary>
public sealed class ScriptedAds(TestGame game) : LocalAdMediation
{
    /// <summary>Every show that the game asked for in this run.</summary>
    public List<(AdFormat Format, string Unit)> Shows { get; } = [];

    public List<string> Loads { get; } = [];

    /// <summary>Loads of these units fail.</summary>
    public HashSet<string> EmptyUnits { get; } = [];

    protected override ConsentDialogState ConsentState => game.ConsentState;

    public override bool IsReady(AdFormat format, string unit) =>
        ScriptFor(format) != AdScript.NotLoaded && base.IsReady(format, unit);

    public override void Load(AdFormat format, string unit)
    {
        Loads.Add(unit);
        if (EmptyUnits.Contains(unit))
            Notify(format, unit, AdEvent.LoadFailed, "NoFill");
        else
            base.Load(format, unit);
    }

    public override void Show(AdFormat format, string unit)
    {
        Shows.Add((format, unit));
        var script = ScriptFor(format);
        if (script == AdScript.Fails)
        {
            Notify(format, unit, AdEvent.DisplayFailed, "Scripted");
            return;
        }

        base.Show(format, unit);
        if (script != AdScript.OnScreen)
            Close(isWatched: script == AdScript.Watched);
    }

    private AdScript ScriptFor(AdFormat format) => format == AdFormat.Rewarded ? game.Rewarded : game.Interstitial;
}
