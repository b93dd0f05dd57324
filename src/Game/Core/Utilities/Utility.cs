namespace Kavro.Core.Utilities;

/// <summary>Tells a tablet from a phone by the shape of the screen.</summary>
public static class Utility
{
    private static bool? m_IsTabletDevice;

    /// <summary>The answer of <see cref="IsTablet()"/>, which stays the same for the whole run.</summary>
    public static bool IsTabletDevice => m_IsTabletDevice ??= IsTablet();

    public static bool IsTablet() => IsTablet(Stage.Size);

    internal static bool IsTablet(Vector2 screen) => Math.Max(screen.X, screen.Y) / Math.Min(screen.X, screen.Y) <= 1.5f;
}
