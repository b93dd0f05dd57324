namespace Kavro.LevelFlow;

// Which wins of a special level count for its achievement.
public sealed partial class GameController
{
    /// <summary>
    /// The level index of the last special level whose first win has counted. Special levels come one at every fifth level and
    /// are reached in order, so one number says which have counted. Kept beside the player's record, whose form is fixed, and in
    /// the same store, so that it goes with that record.
    /// </summary>
    public const string SPECIAL_LEVEL_COUNTED_KEY = "SpecialLevelCounted";

    private const int NoneCounted = int.MinValue;

    /// <summary>
    /// The special level at the player's newest level, won for the first time. How it was started does not matter: a start
    /// that brings back an offer left open has begun the next level behind it first. One below the newest level is a replay.
    /// </summary>
    private bool IsFirstWinOfNewestSpecialLevel =>
        Mode == LevelMode.Bonus && PlayerSecret.level == PlayerSecret.unlockLevel
        && PlayerSecret.level > LastSpecialLevelCounted;

    private int LastSpecialLevelCounted => ServicesController.DataSecure().GetInt(SPECIAL_LEVEL_COUNTED_KEY, NoneCounted);

    /// <summary>Counts the win that is being recorded, in the save that holds it.</summary>
    private void CountSpecialLevelWin()
    {
        if (!IsFirstWinOfNewestSpecialLevel)
            return;

        // Even with the achievements off, so that switching them on later does not count an old win.
        ServicesController.DataSecure().SetInt(SPECIAL_LEVEL_COUNTED_KEY, PlayerSecret.level);
        PlayerSecret.SetAchievementProgress(AchievementType.CompleteSpecialLevel, 1, isAdd: true);
    }

    /// <summary>
    /// A save from before the count was kept says only how far the player has got. Every special level below the newest level
    /// is over; the newest one is too once the level after it has been started, unless its offer still stands.
    /// </summary>
    private void SetUpSpecialLevelCount()
    {
        if (LastSpecialLevelCounted != NoneCounted)
            return;

        var newest = PlayerSecret.unlockLevel;
        var isNewestOver = PlayerSecret.levelFirstTime > newest && !Machine.Prefs.HasKey(BONUS_LEVEL_OFFER_DUE_KEY);
        ServicesController.DataSecure().SetInt(SPECIAL_LEVEL_COUNTED_KEY, isNewestOver ? newest : newest - 1);
    }
}
