namespace Kavro.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Size">The window's first size; null to fit the display.</param>
internal sealed record LaunchOptions(string DataDirectory, (int Width, int Height)? Size, bool IsEditor);
