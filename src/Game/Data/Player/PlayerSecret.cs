using Kavro.Meta.LevelRace;

namespace Kavro.Data.Player;

/// <summary>
/// Everything that is saved about the player. The names and the order of the fields are the save format, so all of them are
/// in this file. Those that start as <c>null!</c> are filled in by <see cref="AfterInit"/>, which follows every load.
/// </summary>
/// <remarks>A level's <i>index</i> counts from 0; its <i>number</i>, which the player sees, counts from 1.</remarks>
public sealed partial class PlayerSecret
{
    public int version;
    public int highScore;
    public long money;

    /// <summary>The index of the current level.</summary>
    public int level;

    /// <summary>The highest level index reached.</summary>
    public int unlockLevel;

    /// <summary>The highest level number ever started.</summary>
    public int levelFirstTime;

    public bool isCompleteNewLevel;
    public Difficulty currentDifficulty = Difficulty.Easy;
    public Dictionary<Difficulty, DifficultyLevelData> dictionaryDifficultyLevelData = null!;

    /// <summary>The index of the level whose board, as the last hint left it, is in <see cref="hintSavedLevelData"/>.</summary>
    public int levelSavedHint;

    public LevelData? hintSavedLevelData;
    public SystemLanguage? language;

    /// <summary>The year that <see cref="monthChallenge"/> was built for.</summary>
    public int currentYear = -1;

    public Dictionary<int, MonthChallenge> monthChallenge = [];
    public int progressGiftLevel = 1;
    public int progressGiftPoint;
    public Dictionary<string, string> dicVersionUpdate = [];

    /// <summary>The local time, in ticks, at which a new day was last marked.</summary>
    public long curDayTick;

    /// <summary>Undos left; -1 until the first ones have been given.</summary>
    public int undoCount = -1;

    public bool currentLevelAddOneTube;
    public bool currentLevelRemoveOneTypeBall;
    public int numberInterShow;
    public DateTime currentInterShowDate;
    public DateTime lastTimeCheckDailyPuzzle;
    public bool haveAlreadyRate;
    public List<int> levelShowRate = null!;

    public int currentBallType;
    public int currentTubeType;
    public ThemeType currentThemeType;
    public List<int> unlockedBall = null!;
    public List<int> unlockedTube = null!;
    public List<ThemeType> unlockedTheme = null!;

    /// <summary>Stars by level number.</summary>
    public Dictionary<int, int> dictionaryStarRating = null!;

    /// <summary>How full the level gift's bar is, from 0 to 1.</summary>
    public float giftProgressValue;

    public int lvlPlayedCount;
    public bool isHapticFeedback;
    public bool isSoundOn;
    public bool isSetSoundDefault;
    public bool isSetHapticDefault;

    /// <summary>By level index, the seed that stands in for one whose board proved unsolvable.</summary>
    public Dictionary<int, int> dictionaryLevelStuck = null!;

    /// <summary>The highest seed that has been checked for a solution ahead of play.</summary>
    public int maxLevelChecked;

    public bool isShowDailyPuzzle;
    public List<DailyPuzzleDifficulty> listDailyPuzzleClear = null!;
    public bool isUsedFreeAddTube;
    public int watchAdRevealBallCount;

    /// <summary>How many balls the small extra tube of the current level holds; 0 when there is none.</summary>
    public int minorTubeLevel;

    public bool isFirstTimeOpenMinor;

    /// <summary>Free small tubes in stock; -1 until the first ones have been given.</summary>
    public int minorTubeFree = -1;

    public bool isInBonusLevel;
    public int playBonusLevelTimes;

    public int numberTimesPlayLuckyWheel;
    public int idBestRewardLuckyWheel;

    /// <summary>The tube skin on the lucky wheel; -1 for none.</summary>
    public int idTubeWheel = -1;

    public List<int>? listTubeWasRandom;

    public bool isRemoteForTester;
    public bool haveMore5Tube;
    public int numRAaddTubeUsed;
    public long totalCoinInGift;
    public int totalAddTubeEarned;
    public long totalCoinEarned;

    public DateTime lastTimeStartLevelRace;
    public bool isInLevelRace;
    public bool isLevelRaceFirstTime = true;
    public bool hasShowLevelRaceStartFirstTime;
    public List<LevelRaceBotData> listBotDatas = [];
    public int currentLevelRaceLevelFinished;
    public long currentLevelRacePrize;
    public int currentLevelRaceRank;
    public bool hasLevelRaceFinishedToday;
    public bool shouldLevelRaceFinishedShowResult;
    public bool hasLevelRaceFinishedShowResult;
    public bool hasShowLevelRaceStartEndgameToday;
    public bool hasShowLevelRacePopupToday;

    public List<int> listChallengeModeLevelsUnlocked = [];
    public List<int> listChallengeModeLevelsPaid = [];
    public List<int> listChallengeModeLevelsCanBeUnlocked = [];

    public bool isInitAchievement;
    public List<AchievementSaveData> listAchievement = [];

    public bool isWinLevelStuckPoint;
    public bool isFirstTimeUpdateStuckPoint;

    /// <summary>What <see cref="unlockLevel"/> was when the stuck point was switched on.</summary>
    public int levelWhenUpdateStuckPoint;

    public LevelStuckPoint levelStuckPoint = null!;

    private static Game Game => Pool.Get<Game>();

    /// <summary>One month of the daily challenge calendar.</summary>
    public sealed class MonthChallenge
    {
        public const int NotPlayed = 0;
        public const int PartlyDone = 1;
        public const int Completed = 2;

        /// <summary>One of the three states for each day of the month.</summary>
        public Dictionary<int, int> dayChallenge = [];
    }
}
