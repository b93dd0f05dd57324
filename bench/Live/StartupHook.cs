using Kavro.Bench.Live;

/// <summary>
/// For a build from before the bench program, which was published on the just-in-time runtime: the runtime calls this before
/// that game's own entry point when <c>DOTNET_STARTUP_HOOKS</c> names this assembly.
/// </summary>
internal static class StartupHook
{
    public static void Initialize() => Scenarios.Install(Environment.GetEnvironmentVariable("KAVRO_SCENARIO"));
}
