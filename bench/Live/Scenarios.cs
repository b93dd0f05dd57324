namespace Kavro.Bench.Live;

internal static class Scenarios
{
    /// <summary>Puts the named scenario into the scene once the game has started, with its meter as the first system.</summary>
    public static void Install(string? name)
    {
        Scenario scenario = name switch
        {
            "new-player" => new NewPlayer(),
            "launch" => new Launch(),
            "tour" => new Tour(),
            "marathon" => new Marathon(),
            "endless-saving" => new EndlessSaving(),
            _ => throw new ArgumentException($"There is no scenario called '{name}'."),
        };

        // The first system of the scene, so that its frame begins before any other work.
        Scene.System<FrameMeter>();
        MainThread.Post(() => Scene.Add(scenario.OnObject("Scenario")));
    }
}
