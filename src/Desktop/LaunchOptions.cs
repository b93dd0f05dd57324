namespace Kavro.Desktop;

/// <param name="Size">The window's first size; null to fit the display.</param>
internal sealed record LaunchOptions(string DataDirectory, (int Width, int Height)? Size, bool IsEditor);
