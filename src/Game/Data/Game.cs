namespace Kavro.Data;

/// <summary>
/// The switches and prices of this run, as the A/B variant, the remote values and the debug panel have set them, and the few
/// facts about the level in play that several features share. It lives in the <see cref="Pool"/> and is never saved.
/// </summary>
public sealed partial class Game
{
    /// <summary>The version number in the name of the player's A/B variant.</summary>
    public int abVersion;

    // The level in play.
    public bool isLockClick;
    public bool isChanged; // since the hint last solved the board
    public bool isShowPanelHint;
    public bool isTutorial;
    public int tutorialStep;
    public LevelData? currentLevelData;
    public LockModeLevelInfo? lockModeLevelInfo;
    public LevelData? lockModeBaseLevelData; // the board before the locks were put on
    public int constNumberTypeBall; // forces the colour count unless 0
    public bool isLoadingRemote;
    public bool isDebugReset; // suspends saving, so that wiped data stays wiped

    // Interstitials.
    public float delayInterstitial = 60;
    public bool isHaveAutoIncreaseDelayInter;
    public InterDelayConfig? interDelayConfig;
    public bool isNewSFAEndgameRule;
    public bool isHavePolicyAdsVer3;
    public bool isInSFAv3;
    public bool isKeepWatchingAdInGameOver;

    // The board's look, and its answers to a move. Times are in seconds.
    public bool isHaveTubeCompleteConfetti;
    public bool isHaveBounceBall;
    public bool isHaveTubeGlow;
    public bool isHaveHighlightValidMove;
    public bool isHaveHighlightValidMoveWithDeselect;
    public int numWrongMoveShowHighlight = 2;
    public bool isDashedValidPosition;
    public bool isHaveDragToMoveBall;
    public int dragToMoveBallVersion;
    public bool isInvalidBallReturn;
    public float invalidBallReturnSpeed = 1;
    public bool isInvalidAnimUI;
    public float invalidUIAnimMoveTime = 0.2f;
    public float invalidUIAnimStayTime = 0.5f;
    public bool isNewInvalidAnimUI; // says why the move is invalid
    public bool isInvalidChangeColorTube;
    public float invalidTurnToWarningTime = 0.2f;
    public float invalidStayWarningTime = 0.2f;
    public bool isParabolMove;
    public bool isHaveAppearEffect;
    public bool isHaveSlideToNextLevel;
    public bool isRemoveTubeComplete;
    public bool isOptimizeFxAnim;
    public bool isHaveAnimTopUI;
    public bool isUseBallInMatchBall; // ball skin 0 uses its alternative set
    public int backgroundVersion;

    // The rules of a move and the shape of the board.
    public bool isGameHaveNoRule; // any ball may go on any tube with room
    public bool isMultiBall;
    public bool isMultiBallV2;
    public bool isHaveCheckNoMoreMove;
    public bool isHave3Row;
    public bool is3Balls;
    public bool isHave5Ball;
    public bool is6Balls;
    public bool is8Balls;
    public bool isHave8BallsAnd6Balls;
    public bool isLevelFullTube5;
    public bool isLevelFullTube3;
    public bool isAllLevel5BallUseNewGenerator;
    public bool isHavePseudoRandomColor;
    public bool isHavePseudoRandomTube;
    public DifficultyConfig? difficultyConfigVersion;
    public bool isUseDifficultyVer7;
    public bool isMinorTube; // the extra tube starts small
    public bool isFreeMinorTube;
    public bool isHaveAddTubeFreeOneTime;

    // Boosters. Prices are in gold.
    public bool isHaveRewardAdPlusOneTube;
    public bool isHaveRewardAdRemoveOneTypeBall;
    public bool isResetUndoCountEachLevel;
    public bool isHaveHint;
    public bool isHintOnlyAddTube;
    public bool isHintOnlyReset;
    public bool isHintBoth;
    public int hintMove; // 0 stands for the built-in counts
    public bool isHintGold;
    public bool isHaveNewHintUI;
    public bool isHaveHintResetToLastMove;
    public bool isUseBottomButton;
    public int hintPrice = 300;
    public int undoPrice = 100;
    public int addTubePrice = 1000;

    // Bonus and boss levels.
    public bool isHaveBonusLevel;
    public bool isHaveBonusLevelWatchAds;
    public bool isHaveLevelBossV3;
    public bool isHaveBlindBallBossLevel;
    public bool isHaveBlindBallBossLevelSpacing3;
    public bool isHaveBonusBombMode;
    public bool isCompleteBomb;
    public int numberMoveBomb = 5;
    public bool isContinueBombMode;
    public bool isHaveBonus8BallsMode;
    public bool isLockMode;
    public bool isHaveLockMultiTube;

    // The daily puzzle.
    public bool isHaveDailyPuzzle;
    public bool isInDailyPuzzle;
    public bool isHaveShareDailyPuzzle;
    public int dailyPuzzleSeed; // the universal date as yyyymmdd
    public bool isHavePopupChooseDailyPuzzle;

    // The daily challenge calendar.
    public bool isInDailyMode;
    public bool isDailyBlindBall;
    public int dailyMinorTube;
    public bool isDailyAddTube;
    public int dailyChallengeVer;
    public int dailyChallengeChoosingMonth = -1;
    public int dailyChallengeChoosingDay = -1;

    // Challenge mode.
    public bool isHaveChallengeMode;
    public bool isInChallengeMode;
    public int challengeModeLevel;
    public int challengeModeMinorTube;
    public bool isChallengeModeAddTube;

    // The stuck point.
    public bool isHaveLevelStuckPoint;
    public LevelStuckMode levelStuckMode = LevelStuckMode.Skip;

    // Screens and features around the levels.
    public bool isHaveLevelList;
    public bool isHaveDifficulty;
    public bool isHaveStarRating;
    public bool isHaveStarRatingInGame;
    public bool isHaveLevelGift;
    public bool isHaveGiftPlayLevelAgain;
    public bool isHaveGoldEndGame = true;
    public int gameOverScreenVersion;
    public bool isHaveProgressReward;
    public int GiftBoxProgressVersion;
    public bool isGift10kGold;
    public bool isHaveLeaderboard;
    public bool isShowLeaderboardEndgame;
    public bool isHaveLuckyWheel;
    public bool isHaveLevelRace;
    public int levelSinceLevelRaceFinishedShowResult;
    public bool isHaveAchievement;
    public int newHomeScreenVersion;
    public bool isHaveButtonSetting;
    public bool isHaveNotification;
    public bool isHaveAddMoneyEffect;
    public bool isHapticFeedbackDefaultOn;
    public bool isSoundDefaultOn;

    // The shop.
    public bool isHaveShopBall;
    public bool isHaveNewShopTab;
    public bool isTubeBuyInShop;
    public bool isUseNewThemeTab;
    public bool isHaveCooldownWatchAdsInShop;
    public bool isHaveAnimButtonWatchAds;
    public bool isHaveEffectReceiveItemInShop;
    public int shopBalancingVersion;
    public bool isHavePopupWatchAdsWhenCloseShop;
    public int levelUnlockFreeBall1; // 0 stands for never

    // Chosen by old variants and read by nothing any more; the debug panel still shows what a variant chose.
    public int ballColorVersion;
    public int difficultyVersion;
    public bool isHaveRewardAdAddShortTube;
    public bool isHaveTubeTintOnSelect;
    public int isFailShowRewardCount;
    public bool isGiveRewardInShowFullAdsCallback;
    public bool isTestWithSaveVersion = true;
}
