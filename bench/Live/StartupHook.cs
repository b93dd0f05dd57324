using Kavro.Bench.Live;

/// <summary>
/// The runtime calls this before the game's own entry point when <c>DOTNET_STARTUP_HOOKS</c> names this assembly. That is how
/// the scripts in <c>bench/</c> get a scenario into the published game, which has no measuring code of its own.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        Scenario scenario = Environment.GetEnvironmentVariable("KAVRO_SCENARIO") switch
        {
            "new-player" => new NewPlayer(),
            "launch" => new Launch(),
            "tour" => new Tour(),
            "marathon" => new Marathon(),
            "endless-saving" => new EndlessSaving(),
            var unknown => throw new ArgumentException($"There is no scenario called '{unknown}'."),
        };

        // The first system of the scene, so that its frame begins before any other work.
        Scene.System<FrameMeter>();
        MainThread.Post(() => Scene.Add(scenario.OnObject("Scenario")));
    }
}
