namespace Kavro.Meta.Achievements;

public sealed class AchievementData
{
    /// <summary>Saves name an achievement by its place here, so new ones go at the end.</summary>
    public List<AchievementConfig> listConfig = [];

    public AchievementConfig GetConfig(int index) => listConfig[index];
}
