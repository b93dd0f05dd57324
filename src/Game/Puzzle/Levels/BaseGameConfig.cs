using System.Text.Json.Serialization;
using Kavro.Meta.LevelRace;

namespace Kavro.Puzzle.Levels;

/// <summary>
/// The game's tuning data. The small values are in <c>BaseGameConfig.json</c>; the fields marked to be ignored have files
/// of their own, so that a tool can rewrite one without touching the rest.
/// </summary>
public sealed partial class BaseGameConfig
{
    /// <summary>Level numbers whose five-ball deal the solver cannot win, and which the maker builds instead.</summary>
    public static readonly IReadOnlyList<int> listLevelInvalid5Tube =
    [
        272, 328, 388, 406, 428, 452, 480, 588, 612, 730, 842, 1130, 1350, 1420, 1464, 1482, 1618, 1728, 1824, 1886,
        1958, 1984, 2016, 2048, 2096, 2130, 2164, 2194, 2196, 2232, 2272, 2284, 2328, 2336, 2348, 2432, 2810, 2820, 2862, 2888,
        2930, 2950, 2980, 3004, 3020, 3046, 3054, 3118, 3145, 3234, 3262, 3282, 3286, 3332, 3350, 3394, 3460, 3470, 3472, 3648,
        3708, 3744, 3787, 3893, 3928, 3998, 4008, 4091, 4192, 4216, 4332, 4336, 4372, 4452, 4468, 4476, 4550, 4614, 4660, 4688,
    ];

    [JsonIgnore] public LevelList listLevelData = new();
    [JsonIgnore] public LevelList listLevelTutorial3Ball = new();
    [JsonIgnore] public LevelList listLevelTutorial4Ball = new();
    [JsonIgnore] public LevelList listLevelTutorial5Ball = new();
    [JsonIgnore] public LevelList listLevelTutorialLockMode = new();

    /// <summary>Only its length counts: that many of the first levels are tutorials.</summary>
    [JsonIgnore] public LevelList listLevelTutorial = new();

    [JsonIgnore] public MoveCountEntity moveCountEntity = new();

    public int numberUndoStart;
    public int numberUndoRewardAd;

    /// <summary>The least and the most that a won level adds to the gift bar.</summary>
    public Vector2 levelProgressAddValue = new(0.15f, 0.25f);

    public long priceRandomBall = 300;
    public long priceRandomTube = 500;
    public long priceRandomTheme = 1000;

    /// <summary>Seconds between two advertisements watched for gold in the shop.</summary>
    public long watchAdDelayDuration = 900;

    /// <summary>The gold for a won level: at least X, less than Y.</summary>
    public Vector2 moneyEachLevelRange = new(15, 30);

    public List<DifficultyLevelInfo> ListDifficultyInfo = [];
    public DailyPuzzleConfig dailyPuzzleConfig = new();

    /// <summary>The hint in force. The player's A/B variant replaces it.</summary>
    public HintInfo hintInfo = new();

    public HintInfo hintInfoV1 = new();
    public HintInfo hintInfoV2 = new();
    public HintInfo hintInfoV3 = new();
    public HintInfo hintInfoV4 = new();

    [JsonIgnore] public DailyChallengeConfig dailyConfigV1 = new();
    [JsonIgnore] public LockModeData lockModeData = new();
    [JsonIgnore] public LockModeLevelData lockModeLevelData = new();
    [JsonIgnore] public LevelDesignMoveBomb bombModeData = new();

    /// <summary>One table for each version of the gift box.</summary>
    public List<LevelGiftBoxConfig> listLevelGiftBox = [];

    [JsonIgnore] public Level8BallConfig level8BallConfig = new();
    [JsonIgnore] public Level86BallsConfig level86BallsConfig = new();
    [JsonIgnore] public LevelRaceConfig levelRaceConfig = new();
    [JsonIgnore] public TorvikLevelConfig torvikLevelConfig = new();
    [JsonIgnore] public ChallengeModeConfig challengeModeConfig = new();
    [JsonIgnore] public AchievementData achievementData = new();

    /// <summary>Real seconds to wait for remote values before the first level starts without them.</summary>
    public float remoteConfigTimeout = 2;

    public int difficultyMaxLvl => ListDifficultyInfo.Max(info => info.level);

    public DailyChallengeConfig GetDailyChallenge(int dailyVer) => dailyConfigV1;

    public int DifficultyLvlCount(Difficulty diff) => ListDifficultyInfo.First(info => info.difficulty == diff).level;

    public int DifficultyLvlCount(int id) => ListDifficultyInfo[id].level;
}
