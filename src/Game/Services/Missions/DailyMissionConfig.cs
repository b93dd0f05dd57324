namespace Kavro.Services.Missions;

/// <summary>One daily mission: the value that completes it, what it pays, and what skipping it costs.</summary>
public sealed class DailyMissionConfig
{
    public string KeyName = "";
    public int ConditionValue;
    public bool IsCanSkip;
    public int RewardEarn;
    public int SkipCost;
}
