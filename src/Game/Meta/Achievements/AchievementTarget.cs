namespace Kavro.Meta.Achievements;

public sealed class AchievementTarget
{
    public AchievementType type;
    public int amount;
}
