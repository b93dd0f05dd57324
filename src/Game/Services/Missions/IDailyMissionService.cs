namespace Kavro.Services.Missions;

/// <summary>Goals that start afresh every day, each known by its key.</summary>
public interface IDailyMissionService
{
    void SetConfig(IEnumerable<DailyMissionConfig> configs);

    void AddValue(string keyName, int value);

    void SetValue(string keyName, int value);

    void SetValueIfHigher(string keyName, int value);

    int GetValue(string keyName);

    int GetConditionValue(string keyName);

    bool IsProgressDone(string keyName);

    bool IsClaimedReward(string keyName);

    /// <summary>The mission is done and its reward still waits.</summary>
    bool IsRewardUnClaim(string keyName);

    void ClaimReward(string keyName);

    int GetReward(string keyName);

    int GetSkipCost(string keyName);

    bool IsCanSkip(string keyName);

    int GetSecondsRemainTime();

    void SaveData();
}
