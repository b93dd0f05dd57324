namespace Kavro.Meta.Achievements;

/// <summary>What is counted for an achievement, and how many it takes.</summary>
public sealed class AchievementTarget
{
    public AchievementType type;
    public int amount;
}
