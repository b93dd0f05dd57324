/*
 * Declares the concrete analytics events; each fixes its event name and picks the base class that
 * supplies its parameters. GetParams starts from an empty map in AnalyticEvent, and each override
 * adds its entries to what its base returned, so a later entry replaces an earlier one with the
 * same key. Constructor arguments are captured when the event is made, whereas player data is read
 * when GetParams runs. Events with public fields need them filled in before that call.
 */
namespace Kavro.Services.TrackingEvent;

// Every event that has a class, as one table. Dashboards are keyed on these names: add new ones, never rename.

// Debug panel
public sealed class OpenCheat() : AnalyticEvent("open_cheat");
public sealed class UnlockCheat() : AnalyticEvent("unlock_cheat");

// Advertisements: where an interstitial (Sfa) or a rewarded view (Sra) was shown
public sealed class SfaPosition(string position) : Level("sfa_position", ("position", position));
public sealed class SraPosition(string position) : Level("sra_position", ("position", position));

// Levels
public sealed class ClickBtnPlayHome() : Level("click_btn_play_home");
public sealed class ClickBtnReplayLose() : Level("click_btn_replay_lose");
public sealed class RewardAdContinueBonus() : Level("reward_ad_continue_bonus");
/// <summary>
/// The 1 is a constant marker, sent beside the level each time.
/// </summary>
public sealed class RM_CF_GameOver() : Level("rm_cf_game_over", ("data_level_stuckpoint", 1));
public sealed class GameOverBonus(bool isWin, int totalMove)
    : Level("game_over_bonus", ("result", isWin), ("total_move", totalMove));

// Daily challenge
public sealed class ClickBtnPlayDaily() : DailyChallengeBase("click_btn_play_daily");
/// <summary>
/// The base class takes the date from the calendar: month 3 and day 7 give a level_date ending in
/// 0307. If either is zero, today's date is sent.
/// </summary>
public sealed class WinDailyChallenge() : DailyChallengeBase("win_daily_challenges");
public sealed class CloseDailyChallenge() : DailyChallengeBase("close_daily_challenges");
public sealed class RewardAdsAddTubeDaily() : DailyChallengeBase("reward_ads_addtube_daily");
public sealed class RewardAdsUndoDaily() : DailyChallengeBase("reward_ads_undo_daily");
public sealed class ClickBtnRestartDaily() : DailyChallengeBase("click_btn_restart_daily");
public sealed class ClickBtnDaily() : DailyChallengeBase("click_btn_daily")
{
    /// <summary>
    /// Ignores a day already chosen in the calendar, so this event carries today's date even while
    /// the other daily events carry the chosen one.
    /// </summary>
    protected override string LevelDate => Today;
}

// Challenge mode
public sealed class ChallengeUnlock(string levelUnlockId) : Level("challenge_unlock", ("level_unlock_id", levelUnlockId));
public sealed class ChallengePlay(string levelPlayId) : Level("challenge_play", ("level_play_id", levelPlayId));
public sealed class ChallengeLevelComplete(string levelCompleteId)
    : Level("challenge_level_complete", ("level_complete_id", levelCompleteId));

// Achievements
public sealed class ClickBtnClaimAchievement(int id) : Level("click_btn_claim_achieve", ("id_achieve", $"achieve_{id:00}"));

// Leaderboard
public sealed class ClickBtnLeaderboard() : Level("click_btn_ldboard");
public sealed class ClickBtnLeaderboardInfo() : Level("click_btn_ldboard_infor");
public sealed class ClickBtnLeaderboardNameEdit() : Level("click_btn_name_edit");
public sealed class ClickBtnLeaderboardNameEditOk() : Level("click_btn_name_edit_ok");

// Level race
public sealed class ClickBtnLevelRace() : Level("click_btn_level_race");
public sealed class ClickBtnJoinLevelRace() : Level("click_btn_join_level_race");
public sealed class ClickBtnOkRaceFinished() : Level("click_btn_ok_race_finished")
{
    /// <summary>
    /// The stored rank is raised by one for the report: 0 is sent as 1.
    /// </summary>
    public override Dictionary<string, object> GetParams() =>
        With(base.GetParams(), ("rank", PlayerData.currentLevelRaceRank + 1));
}

// Lucky wheel
public sealed class ClickBtnSpinWheel() : Level("click_btn_spin")
{
    /// <summary>
    /// Replaces the displayed level number under the same "level" key: an unlockLevel of 7 is sent
    /// as 8.
    /// </summary>
    protected override int LevelNumber => PlayerData.unlockLevel + 1;
}

public sealed class ClickBtnSkipWheel() : Level("click_btn_skip")
{
    /// <summary>
    /// Must match the spin event's override, or the two wheel events would report different levels
    /// for the same state.
    /// </summary>
    protected override int LevelNumber => PlayerData.unlockLevel + 1;
}

// Progress gift box
public sealed class ClickBtnGiftboxProgress() : ProgressRewardBase("click_btn_giftbox_progress");
public sealed class ClickBtnGetGiftProgress() : ProgressRewardBase("click_btn_get_gift_progress");
public sealed class RewardAdsGetx3GiftProgress() : ProgressRewardBase("reward_ads_getx3_gift_progress");
/// <summary>
/// The caller sets gift and quantity after construction; left alone, they go out as an empty text
/// and 0.
/// </summary>
public sealed class ClickBtnClaimGiftBox() : GiftClaimEvent("click_btn_claim_giftbox");
public sealed class RewardAdsGetBonusGiftBox() : GiftClaimEvent("reward_ads_getbonus_giftbox");
public sealed class GameOverProgress() : LevelProgress("game_over_progress")
{
    /// <summary>
    /// Adds the undo count to the level, holdings and earnings gathered by the base classes.
    /// </summary>
    public override Dictionary<string, object> GetParams() => With(base.GetParams(), ("undo", PlayerData.undoCount));
}

public sealed class ClickBtnGiftbox() : LevelProgress("click_btn_giftbox")
{
    /// <summary>
    /// Adds the box level here because LevelProgress does not send it, and GiftClaimEvent would
    /// also demand a gift and a quantity.
    /// </summary>
    public override Dictionary<string, object> GetParams() =>
        With(base.GetParams(), ("giftbox_level", PlayerData.progressGiftLevel));
}

public sealed class ReachRewardLimit() : LevelProgress("reach_reward_limit")
{
    /// <summary>
    /// Read only when GetParams runs, so it can be set after construction but must be set before
    /// the event is sent.
    /// </summary>
    public string limitType = "";

    public override Dictionary<string, object> GetParams() =>
        With(base.GetParams(), ("giftbox_level", PlayerData.progressGiftLevel), ("limit", limitType));
}
