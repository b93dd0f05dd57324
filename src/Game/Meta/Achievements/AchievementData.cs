namespace Kavro.Meta.Achievements;

/// <summary>Every achievement there is.</summary>
public sealed class AchievementData : IValidatedConfig
{
    /// <summary>Saves name an achievement by its place here, so new ones go at the end.</summary>
    public List<AchievementConfig> listConfig = [];

    public AchievementConfig GetConfig(int index) => listConfig[index];

    /// <summary>How many achievements of the same type have a lower goal.</summary>
    public int StepOf(int index)
    {
        var target = GetConfig(index).target;
        return listConfig.Count(other => other.target.type == target.type && other.target.amount < target.amount);
    }

    public void Validate(ConfigCheck check) => check.Each(listConfig, nameof(listConfig));
}
