namespace Kavro.Desktop;

/// <summary>What the process tells whoever started it. <c>kavro --help</c> lists them.</summary>
internal static class ExitCode
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadUsage = 2;

    /// <summary>The game was played and quit, but its last save failed: this run's progress is lost.</summary>
    public const int NotSaved = 3;

    /// <summary>For the help, in the order above.</summary>
    public static readonly (int Code, string Meaning)[] Meanings =
    [
        (Success, "Played, and the progress is saved."),
        (Failure, "Could not start, or stopped by an error. One line says why."),
        (BadUsage, "A mistake in the options."),
        (NotSaved, "Played, but the last save failed, so this run's progress is lost. One line says where."),
    ];
}
