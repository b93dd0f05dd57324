namespace Kavro.Meta.LevelRace;

/// <summary>
/// The daily race against bots. All of its state is in the player's record: a race runs, then its result waits to be shown,
/// then its prize waits to be claimed.
/// </summary>
public sealed partial class LevelRaceController : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart
{
    private const float ResultDelay = 1;

    private static LevelRaceConfig Config => GameConfig.levelRaceConfig;

    private static PopupLevelRace Popup => GroupPopup.PopupLevelRace;

    /// <summary>A race has ended, and the player has yet to see how.</summary>
    public static bool IsResultWaiting =>
        PlayerData is { shouldLevelRaceFinishedShowResult: true, hasLevelRaceFinishedShowResult: false };

    // A prize that outlives its race has not been paid, whether or not the player has seen it.
    private static bool IsResultDue => IsResultWaiting || PlayerData is { isInLevelRace: false, currentLevelRacePrize: > 0 };

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Object.IsActiveInScene;

    public void BehaviourAwake()
    {
        CheckRaceFinishedOffline();
        CheckNewDay();
    }

    public void BehaviourStart() => StartRoutine(CountdownNewDay());

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.GamePlay.ON_CHECK_NEW_DAY)
            BeginDay();
    }

    /// <summary>Joins today's race, if there is one left to join.</summary>
    public void StartRace()
    {
        if (!Game.isHaveLevelRace)
            return;

        CheckYesterdayRaceFinished();
        CheckTodayRaceFinished();
        if (IsResultDue)
        {
            // A new race would write over it.
            OnRaceFinished(isHaveDelay: false);
            return;
        }

        var player = PlayerData;
        if (player.isInLevelRace || player.hasLevelRaceFinishedToday)
            return;

        player.lastTimeStartLevelRace = Machine.Now;
        player.isInLevelRace = true;
        player.currentLevelRaceLevelFinished = 0;
        player.shouldLevelRaceFinishedShowResult = player.hasLevelRaceFinishedShowResult = false;
        player.listBotDatas = SpawnRandomBots();
        player.isLevelRaceFirstTime = false;
        EventController.RaiseEvent(EventList.GamePlay.SAVE_DATA);
    }

    public List<LevelRaceBotData> SpawnRandomBots() => LevelRaceRules.DrawBots(Config, PlayerData.isLevelRaceFirstTime);

    /// <summary>
    /// Counts a won level, unless it came too late. The level cannot be won as a new one again, so the count goes into the save
    /// that holds the win, before anything can end the game on the way to the end screen.
    /// </summary>
    public void CountWonLevel()
    {
        CalculateLevelRaceTimePassed();
        if (PlayerData.isInLevelRace && ++PlayerData.currentLevelRaceLevelFinished >= Config.levelCount)
            EndRace();
    }

    /// <summary>The won level's end screen is up: a race that is over shows how it ended.</summary>
    public void OnLevelFinished()
    {
        CalculateLevelRaceTimePassed();
        if (IsResultDue)
            OnRaceFinished(isHaveDelay: true);
    }

    /// <summary>Settles the player's place and prize, and shows them.</summary>
    /// <param name="isHaveDelay">True at the end of a level, where the result gives way to the win.</param>
    public void OnRaceFinished(bool isHaveDelay)
    {
        CalculateCurrentRankings();
        if (PlayerData.currentLevelRacePrize < 1)
            Popup.ShowGroupFinishedWithoutReward();
        else
            Popup.ShowGroupFinishedWithReward();

        // Only the end of a level works through the queue; anywhere else the result would be stuck in it.
        if (isHaveDelay && Game.isInSFAv3)
            ActionBeforeAdsBreak.AddInfo(Popup.Show, ResultDelay);
        else
            Tween.After(isHaveDelay ? ResultDelay : 0, Popup.Show);

        Game.levelSinceLevelRaceFinishedShowResult = 0;
        PlayerData.shouldLevelRaceFinishedShowResult = false;
        PlayerData.hasLevelRaceFinishedShowResult = true;
        GroupScreen.ScreenHome.CheckActiveLevelRace();
        EventController.RaiseEvent(EventList.GamePlay.SAVE_DATA);
    }

    /// <summary>Every racer, leader first, or null before the first race. Stores the player's place and prize.</summary>
    public List<(int level, bool isPlayer)>? CalculateCurrentRankings()
    {
        var player = PlayerData;
        if (player.listBotDatas.Count == 0)
            return null;

        var botLevels = player.listBotDatas.Select(CalculateLevelRaceBotCurrentLevel);
        var rankings = LevelRaceRules.Rank(botLevels, player.currentLevelRaceLevelFinished);

        // A result that was shown is final, although the bots run on until the deadline.
        if (player.isInLevelRace || IsResultWaiting)
        {
            player.currentLevelRaceRank = rankings.FindIndex(racer => racer.isPlayer);
            player.currentLevelRacePrize = Config.PrizeOf(player.currentLevelRaceRank);
        }

        return rankings;
    }

    public int CalculateLevelRaceBotCurrentLevel(LevelRaceBotData botData) => LevelRaceRules.LevelsDone(
        botData, Math.Min(CalculateLevelRaceTimePassed().TotalMinutes, TimeLimit.TotalMinutes), Config.levelCount);

    public void ClaimReward()
    {
        var prize = PlayerData.currentLevelRacePrize;
        if (prize <= 0)
            return;

        // Cleared first: adding gold saves the record, which must never hold the gold and the claim together.
        PlayerData.currentLevelRacePrize = 0;
        var coinTarget = GroupScreen.ScreenHome.btnSetting.Object;
        EventController.RaiseEvent(EventList.GamePlay.ADD_MONEY, new EventParam(this, prize, coinTarget));
    }
}
