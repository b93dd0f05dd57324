namespace Kavro.Data.Player;

// Progress towards achievements, and which of them have been claimed.
public sealed partial class PlayerSecret
{
    // One ball set, one tube and one theme.
    private const int StartingItems = 3;

    public AchievementSaveData? GetAchievementData(AchievementType type) => listAchievement.Find(record => record.type == type);

    /// <summary>Adds to the progress or replaces it. Does nothing while achievements are switched off.</summary>
    public void SetAchievementProgress(AchievementType type, int progress, bool isAdd)
    {
        if (!Game.isHaveAchievement)
            return;

        var record = GetAchievementData(type) ?? AddAchievement(type, 0);
        record.progress = Plausible.Count(isAdd ? (long)record.progress + progress : progress);
        EventController.RaiseEvent(EventList.GamePlay.ON_SET_ACHIEVEMENT_PROGRESS);
    }

    /// <summary>Sets the progress of a type that has none yet.</summary>
    public void SetupAchievementProgress(AchievementType type, int progress, bool isAdd)
    {
        if (GetAchievementData(type) is null)
            SetAchievementProgress(type, progress, isAdd);
    }

    public void SetUnlockItemAchievement()
    {
        var owned = unlockedBall.Count + unlockedTube.Count + unlockedTheme.Count;
        SetupAchievementProgress(AchievementType.UnlockItem, owned - StartingItems, isAdd: false);
    }

    /// <summary>Once for each player: credits the levels and skins won before there were achievements.</summary>
    public void InitAchievement()
    {
        if (isInitAchievement)
            return;

        foreach (var config in Pool.Get<BaseGameConfig>().achievementData.listConfig)
        {
            if (config.target.type == AchievementType.CompleteLevel)
                SetupAchievementProgress(AchievementType.CompleteLevel, unlockLevel, isAdd: false);
            else if (config.target.type == AchievementType.UnlockItem)
                SetUnlockItemAchievement();
        }

        isInitAchievement = true;
    }

    public void ClaimAchievement(AchievementConfig config, int index)
    {
        var record = GetAchievementData(config.target.type) ?? AddAchievement(config.target.type, config.target.amount);
        record.Claim(index);
        EventController.RaiseEvent(EventList.GamePlay.ON_SET_ACHIEVEMENT_PROGRESS);
    }

    private AchievementSaveData AddAchievement(AchievementType type, int progress)
    {
        var record = new AchievementSaveData { type = type, progress = progress };
        listAchievement.Add(record);
        return record;
    }
}
