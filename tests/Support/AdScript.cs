namespace Kavro.Tests.Support;

/// <summary>What happens when the game asks for an advertisement in a test.</summary>
public enum AdScript
{
    /// <summary>It is watched to the end and closed. The game hears of it on the next frame.</summary>
    Watched,

    /// <summary>It is closed early.</summary>
    Skipped,

    /// <summary>It is loaded, but cannot be displayed.</summary>
    Fails,

    NotLoaded,

    /// <summary>The test view stays open, as it does for a player.</summary>
    OnScreen,
}
