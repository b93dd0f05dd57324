namespace Kavro.Look;

/// <summary>The sorting orders of the interface's canvases, back to front. The board draws between the first two.</summary>
public static class Layers
{
    public const int Background = -100;
    public const int Bars = 1000;
    public const int Tutorial = 1100;
    public const int EndScreens = 1200;
    public const int Screens = 1300;
    public const int Popups = 1400;
    public const int Effects = 1500;
    public const int Overlays = 1600;

    /// <summary>
    /// What the game has to tell, above the consent screen too: a start that lost the progress says so before it asks
    /// anything, and a link from the consent screen that cannot open is told there.
    /// </summary>
    public const int Notices = 1650;
    public const int Advertisements = 1700;
    public const int Debugging = 1800;
}
