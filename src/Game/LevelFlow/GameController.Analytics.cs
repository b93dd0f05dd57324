/*
 * Sends the analytics of the level flow: level starts, wins and bonus plays. ReportLevelStart and
 * ReportLevelEnd pick the events that suit the mode, and the Push methods build names and
 * parameters from the player's data and the board. ReadNumberedEvents has to run before the first
 * start is reported, or only milestone levels get numbered events. First-time marks are kept in
 * PlayerSecret and decide what later starts send.
 */
namespace Kavro.LevelFlow;

// Dashboards are keyed on these names: add new ones, never rename.
public sealed partial class GameController
{
    private const int LastNumberedLevel = 100000;

    /// <summary>The level numbers that the analytics table gives events of their own.</summary>
    private List<int> m_ListAdjustPlay = [], m_ListAdjustPlayFirstTime = [];

    /// <summary>
    /// Built anew on each read, so a caller may add to it freely. The stored level is sent plus
    /// one: 4 goes out as 5.
    /// </summary>
    public Dictionary<string, object> DefaultLevelParam => new() { ["level"] = PlayerSecret.level + 1 };

    public Dictionary<string, object> DefaultLevelMoveParam => new(DefaultLevelParam) { ["move"] = Board.MoveCount };

    public static Dictionary<string, object> DailyPuzzleParam =>
        new() { ["level"] = PlayerSecret.LevelName, ["seed"] = Game.dailyPuzzleSeed };

    public void PushPlayLevelEvent()
    {
        var number = PlayerSecret.LevelName;
        ServicesController.PushEvent("play_level", number, new() { ["level"] = number });
        // The mark only moves up here. With a mark of 7, starting level 8 sends the first-time
        // events and raises it to 8; starting 7 or 8 after that sends none.
        if (PlayerSecret.levelFirstTime < number)
        {
            PlayerSecret.levelFirstTime = number;
            Report("play_level_first_time", DefaultLevelParam);
            if (m_ListAdjustPlayFirstTime.Contains(number))
                Report($"play_level_first_time_{number}");
            ServicesController.SetUserProperty("Level", $"{number}");
        }

        // The cap holds for listed levels as well as milestones, so no number above it gets an
        // event name of its own.
        if (number <= LastNumberedLevel && (LevelRules.IsMilestone(number) || m_ListAdjustPlay.Contains(number)))
            Report($"play_level_{number}");
    }

    public void PushPlayLevelEventLevelTable()
    {
        // Event names take the difficulty in lower case, while the user property below keeps it as
        // the enum spells it.
        var (number, difficulty) = (PlayerSecret.CurrentDifficultyLevel, Lower(PlayerSecret.currentDifficulty));
        ServicesController.PushEvent("play_level_" + difficulty, number, DefaultLevelParam);
        if (number != PlayerSecret.CurrentDifficultyLevelFirstTime)
        {
            PlayerSecret.CurrentDifficultyLevelFirstTime = number;
            Report("play_level_first_time_" + difficulty, DefaultLevelParam);
            ServicesController.SetUserProperty("Level" + PlayerSecret.currentDifficulty, $"{number}");
        }

        if (LevelRules.IsMilestone(number))
            Report($"play_level_{difficulty}_{number}");
    }

    public void PushGameOverEvent()
    {
        // A bonus win sends this event in addition to the ordinary win below, not instead of it.
        if (Game.IsInBonusLevel)
            Report(new GameOverBonus(true, Board.MoveCount));
        ReportWin(PlayerSecret.level + 1, "");
    }

    public void PushGameOverEventWithLevelList() =>
        ReportWin(PlayerSecret.CurrentDifficultyLevel, "_" + Lower(PlayerSecret.currentDifficulty));

    /// <summary>Counts a started bonus level, and reports the counts that the analytics table lists.</summary>
    public void CheckPushEventPlayBonus()
    {
        // Raised before the look-up, so the first bonus level is matched as 1.
        var times = ++PlayerSecret.playBonusLevelTimes;
        var listed = ServicesController.config.adjustEventConfig?.GetListPlayBonusLevelTimes();
        // Without a table the name is null and nothing is sent.
        if (listed?.Find(entry => entry.Value == times).Name is { } name)
            Report(name);
    }

    private static void Report(string name, Dictionary<string, object>? param = null) =>
        ServicesController.PushEvent(name, 1, param);

    private static void Report(AnalyticEvent analyticEvent) => ServicesController.PushEvent(analyticEvent);

    private static string Lower(Enum value) => value.ToString().ToLowerInvariant();

    private void ReadNumberedEvents()
    {
        var table = ServicesController.config.adjustEventConfig;
        // A missing table gives empty lists rather than null, so the Contains checks need no
        // guard.
        m_ListAdjustPlay = table?.GetListPlayLevel() ?? [];
        m_ListAdjustPlayFirstTime = table?.GetListPlayLevelFirstTime() ?? [];
    }

    private void ReportLevelStart()
    {
        // A daily puzzle falls through to the second test even when levels are listed by
        // difficulty. If neither test holds, no start is reported.
        if (Game.isHaveLevelListByDifficulty && !isDailyPuzzle)
            PushPlayLevelEventLevelTable();
        else if (Game.IsPlayNormalLevel)
            PushPlayLevelEvent();
    }

    private void ReportWin(int number, string suffix)
    {
        Send("game_over");
        // A win without an added tube is sent under both names. The suffix closes the whole name,
        // as in game_over_no_cheat_ followed by the difficulty.
        if (!Game.IsTubeAdded)
            Send("game_over_no_cheat");

        void Send(string name) =>
            ServicesController.PushEvent(name + suffix, number, new() { ["level"] = number, ["move"] = Board.MoveCount });
    }

    /// <summary>Everything that a win reports. The level pointer must not have moved yet.</summary>
    private void ReportLevelEnd()
    {
        var number = PlayerSecret.LevelName;
        if (!Game.IsTubeAdded)
            ServicesController.PushEvent("game_over_star", number, new() { ["level"] = number, ["star"] = CurrentLevelStar });
        if (Game is { isHaveProgressReward: true, GiftBoxProgressVersion: 3 })
            Report(new GameOverProgress());

        // The daily modes are tested first, so a daily win is not counted as a win of the player's
        // own level, even when levels are listed by difficulty.
        if (Mode is LevelMode.DailyPuzzle or LevelMode.DailyChallenge)
        {
            Report("win_daily_puzzle_" + Lower(dailyPuzzleDifficulty), DailyPuzzleParam);
        }
        else if (Game.isHaveLevelListByDifficulty)
        {
            PushGameOverEventWithLevelList();
        }
        else
        {
            NoteStuckPointWin();
            PushGameOverEvent();
        }
    }

    private void NoteStuckPointWin()
    {
        // The level counts as replaced when the look-up answers with another index: 40 for level
        // 25 does, 25 for level 25 does not. The event also needs levelUser to match the recorded
        // stuck point, and the flag set at the end keeps it from being sent twice.
        var isReplaced = Mode == LevelMode.Normal && PlayerSecret.GetLevelStuckPoint(PlayerSecret.level) != PlayerSecret.level;
        if (!isReplaced || PlayerSecret.isWinLevelStuckPoint || PlayerSecret.levelUser != PlayerSecret.levelStuckPoint.levelIndex)
            return;

        Report(new RM_CF_GameOver());
        PlayerSecret.isWinLevelStuckPoint = true;
    }
}
