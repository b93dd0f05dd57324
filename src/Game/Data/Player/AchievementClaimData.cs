namespace Kavro.Data.Player;

/// <summary>Records that the reward of one achievement has been taken.</summary>
public sealed class AchievementClaimData
{
    /// <summary>The achievement's position in the configuration's list.</summary>
    public int index;

    public int level;
    public bool isClaimed;
}
