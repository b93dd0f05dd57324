namespace Kavro.Services.Missions;

public sealed class DailyMissionConfig
{
    public string KeyName = "";
    public int ConditionValue;
    public bool IsCanSkip;
    public int RewardEarn;
    public int SkipCost;
}
