namespace Kavro.Meta.Leaderboard;

/// <summary>The trophy board. The other players are made up on this machine; nothing goes over the network.</summary>
public sealed partial class FakeLeaderboardController : _BaseBehaviour, IController, IEventAwake, IEventPauseApp, IEventQuitApp
{
    public required FakeLeaderboardDataConfig dataConfig;
    public FakeLeaderboardDataSave leaderDataSave = new();

    /// <summary>The player's entry.</summary>
    public FakeLeaderboardUserData User => leaderDataSave.userData ??= new FakeLeaderboardUserData(isMyUser: true);

    public static int GetCurrentCountryID() => Machine.Language switch
    {
        SystemLanguage.Arabic => 1,
        SystemLanguage.Portuguese => 2,
        SystemLanguage.Spanish => 3,
        SystemLanguage.Japanese => 4,
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => 5,
        SystemLanguage.Korean => 6,
        SystemLanguage.Vietnamese => 7,
        _ => 0,
    };

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => true;

    public LeaderboardRankData UserRank() => TrophyToRank(User.trophy);

    public int UserPosition() => leaderDataSave.IndexOfPlayer;

    public LeaderboardRankData TrophyToRank(int trophy) => dataConfig.TrophyToRank(trophy);

    public NationalData? NationalByID(int id) => dataConfig.NationalByID(id);

    public void UpdateMyUserCellView(FakeLeaderboardCellView cell) => cell.LoadData(User, checkNull: false, isMy: false);

    /// <summary>Ignores a blank name.</summary>
    public void UpdateUsername(string userName)
    {
        if (string.IsNullOrWhiteSpace(userName))
            return;

        User.name = userName;
        Save();
    }

    /// <summary>Awards the trophies of a won level and returns their number.</summary>
    /// <param name="wonLevelNumber">Needed once the player's level has moved on.</param>
    public int AddTrophy(bool isBonusLevel, bool isBlindMode, bool isInDailyMode, int? wonLevelNumber = null)
    {
        var level = wonLevelNumber ?? PlayerData.levelUser;
        Log.Info($"{level} is bonus {isBonusLevel} blind Mode {isBlindMode}_daily mode:{isInDailyMode}");
        var trophies = TrophyRules.TrophiesFor(level, isBonusLevel, isBlindMode, isInDailyMode);
        if (trophies > 0)
        {
            User.trophy += trophies;
            Save();
        }

        return trophies;
    }

    /// <summary>Awards the trophies of a won level, and has the panel show what they brought.</summary>
    /// <param name="wonLevelNumber">Needed once the player's level has moved on.</param>
    public void ShowLeaderBoardPanelEndGame(
        PopupFakeLeaderboardEndgame leaderboardPanel,
        bool isBonusLevel,
        bool isBlindMode,
        bool isDailyMode,
        int? wonLevelNumber = null)
    {
        var level = wonLevelNumber ?? PlayerData.levelUser;
        var (oldRank, oldPosition) = (UserRank().rankName, UserPosition());
        var trophies = AddTrophy(isBonusLevel, isBlindMode, isDailyMode, level);
        var rank = UserRank().rankName;

        // The flag holds Next back, so it is set only while there is a panel to clear it.
        Game.isShowLeaderboardEndgame = trophies > 0;
        leaderboardPanel.SetActive(trophies > 0);
        if (trophies <= 0)
            return;

        var isClimb = UserPosition() != oldPosition && TrophyRules.ShowsClimb(level);
        if (rank != FakeLeaderboardRankType.Unrank && (rank != oldRank || isClimb))
            leaderboardPanel.ShowRankup(isPromote: rank != oldRank, isRankUp: true);
        else
            leaderboardPanel.ShowWinTrophy(trophies);
    }
}
