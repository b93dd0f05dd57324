using Kavro.Services.Consent;

namespace Kavro.Bench.Live;

/// <summary>Makes the save that the other scenarios start from: consent given, and far enough for boards of fourteen tubes.</summary>
internal sealed class NewPlayer : Scenario
{
    private const int Level = 301;

    protected override IEnumerable<Wait> Play()
    {
        yield return Wait.Seconds(0.5f);
        Click(Scene.Find<ConsentController>()!.btnAccept);
        yield return HomeTakesClicks;
        Player.levelFirstTime = Player.unlockLevel = Level;
        Flow.StartLevel(Level);
    }
}
