namespace Kavro.Config;

/// <summary>
/// How many interstitials the player must have seen today before the pause between them grows to 45, 60, 90 and 120
/// seconds. A count of 0 takes that rung off the ladder.
/// </summary>
public sealed class InterDelayConfig : BaseConfig
{
    /// <summary>Not consulted: 30 seconds is the floor.</summary>
    public int inter30CountRequire;

    public int inter45CountRequire;
    public int inter60CountRequire;
    public int inter90CountRequire;
    public int inter120CountRequire;

    public float SecondsAfter(int shownToday)
    {
        if (IsReached(inter120CountRequire))
            return 120;
        if (IsReached(inter90CountRequire))
            return 90;
        if (IsReached(inter60CountRequire))
            return 60;
        return IsReached(inter45CountRequire) ? 45 : 30;

        bool IsReached(int count) => count != 0 && shownToday >= count;
    }
}
