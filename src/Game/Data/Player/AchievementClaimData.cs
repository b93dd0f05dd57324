namespace Kavro.Data.Player;

public sealed class AchievementClaimData
{
    /// <summary>The achievement's position in the configuration's list.</summary>
    public int index;

    public int level;
    public bool isClaimed;
}
