/*
 * Tracks each daily mission's value and claim by key name, loading saved progress on construction.
 * SetConfig must register the missions before they are used, because both the lookups and the
 * daily wipe go by the registered names. Reads and changes of progress pass through Today, which
 * first wipes progress if a new day is due. Changes stay in memory until SaveData is called,
 * though a wipe saves itself.
 */
namespace Kavro.Services.Missions;

/// <summary>Keeps the missions' progress in a store and wipes it once a new day has reached the change hour.</summary>
public sealed class DailyMissionModule(string saveKey, string lastDayKey, int hourChangeDay, IDataService data)
    : IDailyMissionService
{
    private const int CountdownHour = 4;

    private readonly string m_SaveKey = saveKey;
    private readonly string m_LastDayKey = lastDayKey;
    private readonly int m_HourChangeDay = hourChangeDay;
    private readonly IDataService m_Data = data;
    private readonly Dictionary<string, DailyMissionConfig> m_Configs = [];
    private readonly Dictionary<string, MissionData> m_MissionData = data.GetObject(saveKey, new Dictionary<string, MissionData>());
    private DateTime? m_LastDay = data.GetObject<DateTime?>(lastDayKey, null);

    public void SetConfig(IEnumerable<DailyMissionConfig> configs)
    {
        foreach (var config in configs)
        {
            m_Configs[config.KeyName] = config;
            // TryAdd keeps progress loaded from the store; only missions new to it start empty.
            m_MissionData.TryAdd(config.KeyName, new MissionData(config.KeyName));
        }

        // Must follow the loop, since a wipe rebuilds the progress from the registered
        // configurations alone.
        CheckNewDay();
    }

    public void CheckNewDay()
    {
        // With a change hour of 4 and a last wipe on the 10th, 03:00 on the 11th still belongs to
        // the old day and 04:00 wipes. Without a recorded day the wipe comes at once, whatever the
        // hour.
        var now = Machine.Now;
        // By the date, not the day of the year: the same day of another year is over, and so is one that a clock ahead showed.
        if (m_LastDay is { } lastDay && (!StoredTime.IsOtherDay(lastDay, now) || now.Hour < m_HourChangeDay))
            return;

        SetEmptyMissionData();
        // Keeps the clock reading but drops its local or UTC mark.
        m_LastDay = DateTime.SpecifyKind(now, DateTimeKind.Unspecified);
        m_Data.SetObject(m_LastDayKey, m_LastDay);
        SaveData();
    }

    public void SetEmptyMissionData()
    {
        m_MissionData.Clear();
        foreach (var keyName in m_Configs.Keys)
            m_MissionData[keyName] = new MissionData(keyName);
    }

    public void AddValue(string keyName, int value) => SetValue(keyName, GetValue(keyName) + value);

    public void SetValueIfHigher(string keyName, int value) => SetValue(keyName, Math.Max(GetValue(keyName), value));

    public void SetValue(string keyName, int value)
    {
        var mission = Today(keyName);
        mission.Value = value;
        // Worked out anew each time, so a lower value can undo it; the claimed flag is left alone.
        mission.IsDone = value >= GetConditionValue(keyName);
    }

    public int GetValue(string keyName) => Today(keyName).Value;

    public int GetConditionValue(string keyName) => m_Configs[keyName].ConditionValue;

    public bool IsProgressDone(string keyName) => GetValue(keyName) >= GetConditionValue(keyName);

    public bool IsClaimedReward(string keyName) => Today(keyName).IsClaimed;

    public bool IsRewardUnClaim(string keyName) => IsProgressDone(keyName) && !IsClaimedReward(keyName);

    /// <summary>
    /// Only sets the flag: it neither checks progress nor pays, so callers need IsRewardUnClaim and
    /// GetReward for that.
    /// </summary>
    public void ClaimReward(string keyName) => Today(keyName).IsClaimed = true;

    public int GetReward(string keyName) => m_Configs[keyName].RewardEarn;

    public int GetSkipCost(string keyName) => m_Configs[keyName].SkipCost;

    public bool IsCanSkip(string keyName) => m_Configs[keyName].IsCanSkip;

    public int GetSecondsRemainTime()
    {
        var now = Machine.Now;
        // At 03:00 the target is 04:00 today, giving 3600 seconds; at exactly 04:00 it is already
        // tomorrow's, giving 86400.
        var next = now.Date.AddDays(now.Hour < CountdownHour ? 0 : 1).AddHours(CountdownHour);
        return (int)(next - now).TotalSeconds;
    }

    public void SaveData() => m_Data.SetObject(m_SaveKey, m_MissionData);

    /// <summary>
    /// A wipe replaces the MissionData objects, so fetch one for each use instead of keeping it. An
    /// unregistered name throws.
    /// </summary>
    private MissionData Today(string keyName)
    {
        CheckNewDay();
        return m_MissionData[keyName];
    }
}
