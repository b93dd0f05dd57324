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
        var trophies = Award(isBonusLevel, isBlindMode, isInDailyMode, wonLevelNumber ?? PlayerData.levelUser);
        if (trophies > 0)
            Save();

        return trophies;
    }

    /// <summary>
    /// Awards the trophies of a won level without a save of its own: the save that holds the win holds them too, so that no
    /// ending before their panel can lose them, and no later start can award them again.
    /// </summary>
    public TrophyAward BookTrophies(bool isBonusLevel, bool isBlindMode, bool isDailyMode, int wonLevelNumber)
    {
        var (oldRank, oldPosition) = (UserRank().rankName, UserPosition());
        var trophies = Award(isBonusLevel, isBlindMode, isDailyMode, wonLevelNumber);
        if (trophies > 0)
            Keep();

        return new TrophyAward(trophies, wonLevelNumber, oldRank, oldPosition);
    }

    /// <summary>Has the panel show what a win's trophies brought. The trophies were awarded with the win.</summary>
    public void ShowLeaderBoardPanelEndGame(PopupFakeLeaderboardEndgame leaderboardPanel, TrophyAward award)
    {
        // The flag holds Next back, so it is set only while there is a panel to clear it.
        var trophies = award.Trophies;
        Game.isShowLeaderboardEndgame = trophies > 0;
        leaderboardPanel.SetActive(trophies > 0);
        if (trophies <= 0)
            return;

        var rank = UserRank().rankName;
        var isClimb = UserPosition() != award.OldPosition && TrophyRules.ShowsClimb(award.LevelNumber);
        if (rank != FakeLeaderboardRankType.Unrank && (rank != award.OldRank || isClimb))
            leaderboardPanel.ShowRankup(isPromote: rank != award.OldRank, isRankUp: true);
        else
            leaderboardPanel.ShowWinTrophy(trophies);
    }

    private int Award(bool isBonusLevel, bool isBlindMode, bool isInDailyMode, int level)
    {
        Log.Info($"{level} is bonus {isBonusLevel} blind Mode {isBlindMode}_daily mode:{isInDailyMode}");
        var trophies = TrophyRules.TrophiesFor(level, isBonusLevel, isBlindMode, isInDailyMode);
        User.trophy += trophies;
        return trophies;
    }
}
