/*
 * Compares what the A/B engine does to a running game with a prediction made from a table of small
 * text cells. For one date, the test applies each variant to each prepared player, then an
 * Expectation starts from default settings, replays the results of the earlier rows and the update
 * of the row under test, and lists the fields that differ. Settings are compared almost whole, the
 * player's record by a fixed list of fields, and the main configuration only where a row wrote to
 * it.
 */
using System.Globalization;
using System.Reflection;
using Kavro.Puzzle.Skins;
using Kavro.Services.ABTests;

namespace Kavro.Tests.Services.ABTests;

/// <summary>
/// Every variant of every dated test, against a table written apart from the game's: a variant sets what its row says, on top of
/// the results of every older test, and nothing else; and it does to the player's record what its row says, and nothing else.
/// </summary>
public sealed class DatedTestTableTests
{
    // A cell is "field=value" for a result, and "field=one value per variant" or "field=value for all" for an update, with
    // several fields before the "=" when they take the same values. "_" leaves the field alone for that variant. Fields belong to
    // the settings unless they begin with "config." or "player.". T and F are true and false; Vn is table n of the field's kind,
    // and for hintMove the move count of hint table n; {} is an empty table; "player.field" as a value is that field of the
    // player's record. "@date" stands for that date's step. A cell that begins with "[player.field<n]" or "[player.field=value]"
    // acts only when the player's record held that as the step began.
    private static readonly Row[] s_Rows =
    [
        new(20191231, "difficultyConfigVersion=V0", "difficultyConfigVersion=V0,V1"),
        new(20200103, "isHaveAutoIncreaseDelayInter=T", "isHaveAutoIncreaseDelayInter=F,T"),
        new(20200110, "isHaveAutoIncreaseDelayInter=T; interDelayConfig=V2",
            "isHaveAutoIncreaseDelayInter=T,F,T; interDelayConfig=V1,V1,V2"),
        new(20200117, "isHaveTubeCompleteConfetti isHaveBounceBall=T; difficultyConfigVersion=V2; interDelayConfig=V3",
            "isHaveTubeCompleteConfetti=F,T,F,F,F,F,F; isHaveBounceBall=F,F,T,F,F,F,F; " +
            "difficultyConfigVersion=V0,V0,V0,V2,V3,V0,V0; interDelayConfig=V2,V2,V2,V2,V2,V3,V2; " +
            "player.currentThemeType=NightV1,NightV1,NightV1,NightV1,NightV1,NightV1,Day"),
        new(20200131, "difficultyConfigVersion=V3; isHaveRewardAdPlusOneTube=T",
            "isHaveRewardAdPlusOneTube=F,T,T,F,T,F,T; difficultyConfigVersion=V2,V2,V3,V4,V4,V5,V5"),
        new(20200207,
            "backgroundVersion=1; ballColorVersion=2; difficultyConfigVersion=V3; isHaveRewardAdRemoveOneTypeBall=F; " +
            "isHaveRewardAdPlusOneTube=T",
            "backgroundVersion=0,0,1,2,0,0; ballColorVersion=1,2,1,1,1,1; difficultyConfigVersion=V3,V3,V3,V3,V6,V3; " +
            "isHaveRewardAdRemoveOneTypeBall=F,F,F,F,F,T; isHaveRewardAdPlusOneTube=T,T,T,T,T,F"),
        new(20200214,
            "isHaveShopBall=T; isGameHaveNoRule isHaveRewardAdAddShortTube isHaveHighlightValidMove " +
            "isHaveHighlightValidMoveWithDeselect=F",
            "isGameHaveNoRule=F,T,F,F,F,F; isHaveShopBall=F,F,T,F,F,F; isHaveRewardAdAddShortTube=F,F,F,T,F,F; " +
            "isHaveHighlightValidMove=F,F,F,F,T,T; isHaveHighlightValidMoveWithDeselect=F,F,F,F,F,T"),
        new(20200220, "levelUnlockFreeBall1=30", "levelUnlockFreeBall1=0,0,5,10,30"),
        new(20200227, "isHaveNotification=T", "isHaveNotification=F,T,F; levelUnlockFreeBall1=_,_,20"),
        new(20200305, "isHaveLevelGift=T", "isHaveLevelGift=F,T"),
        new(20200315, "isHaveNewShopTab isHaveAddMoneyEffect=T",
            "isHaveNewShopTab=F,F,F,F,T,T; isHaveAddMoneyEffect=F,F,F,F,F,T"),
        new(20200320,
            "isTubeBuyInShop=F; isResetUndoCountEachLevel=T; gameOverScreenVersion=1; isKeepWatchingAdInGameOver=T",
            "isTubeBuyInShop=F,T,F,F,F,F; isResetUndoCountEachLevel=F,F,T,F,F,F; gameOverScreenVersion=1,1,1,1,2,2; " +
            "isKeepWatchingAdInGameOver=F,F,F,T,F,T"),
        new(20200327,
            "isHaveButtonSetting=T; isHaveDifficulty isHaveLevelList=F; isHapticFeedbackDefaultOn isSoundDefaultOn=T",
            "isHaveButtonSetting=F,T,T,T,T,T; isHaveDifficulty isHaveLevelList=F,F,T,F,F,F; " +
            "isHapticFeedbackDefaultOn=F,F,F,F,T,F; isSoundDefaultOn=F,F,F,F,F,T"),
        new(20200403, "isKeepWatchingAdInGameOver=F; isHaveEffectReceiveItemInShop=T; shopBalancingVersion=1",
            "isKeepWatchingAdInGameOver=T,F,T,T,T,T; isHaveCooldownWatchAdsInShop=F,F,T,F,F,F; " +
            "isHaveAnimButtonWatchAds=F,F,F,T,F,F; isHaveEffectReceiveItemInShop=F,F,F,F,T,F; shopBalancingVersion=1,1,1,1,1,2"),
        new(20200415, "isHaveLevelList isHaveCooldownWatchAdsInShop=T; config.watchAdDelayDuration=300",
            "isHaveLevelList=F,T,F,F; isHaveCooldownWatchAdsInShop=F,F,T,T; config.watchAdDelayDuration=600,600,300,600"),
        new(20200429, "isHaveStarRating isHaveStarRatingInGame=F", "isHaveStarRating=F,F,T,T; isHaveStarRatingInGame=F,F,F,T"),
        new(20200508, "isHaveDragToMoveBall isHaveStarRating isHaveStarRatingInGame=F; player.dictionaryStarRating={}",
            "isHaveDragToMoveBall=F,F,T,T,F; dragToMoveBallVersion=2,2,1,2,2; isHaveStarRating isHaveStarRatingInGame=F,F,F,F,T"),
        new(20200701, "isHaveHint isHintOnlyAddTube isInvalidBallReturn isInvalidAnimUI=F",
            "isHaveHint isHintOnlyAddTube isInvalidBallReturn isInvalidAnimUI=T,F"),
        new(20200703, "isHaveDailyPuzzle isHaveShareDailyPuzzle=T", "isHaveDailyPuzzle=F,T,T; isHaveShareDailyPuzzle=F,F,T"),
        new(20200708,
            "isHaveDailyPuzzle isHaveShareDailyPuzzle isHaveHint isHintOnlyAddTube isHintGold isHavePopupWatchAdsWhenCloseShop " +
            "isHaveHighlightValidMove isInvalidBallReturn isInvalidAnimUI isNewInvalidAnimUI=F",
            "isHaveDailyPuzzle isHaveShareDailyPuzzle=T,F,T,T,T,T,T; isHaveHint isHintOnlyAddTube=F,F,T,F,F,T,F; " +
            "isHaveHighlightValidMove isInvalidBallReturn isInvalidAnimUI isNewInvalidAnimUI=F,F,F,T,F,F,F; " +
            "isHintGold=F,F,F,F,F,T,T; isHavePopupWatchAdsWhenCloseShop=F,F,F,F,F,F,T"),
        new(20200717,
            "isHaveDailyPuzzle isHaveShareDailyPuzzle isHaveHint isHintOnlyAddTube isHintGold isUseNewThemeTab=T; " +
            "config.hintInfo hintMove=V1",
            "isHaveDailyPuzzle isHaveShareDailyPuzzle=T,T,F,T,T,T,T,T; " +
            "isHaveHint isHintOnlyAddTube isHintGold=F,F,F,F,T,T,T,T; " +
            "isUseNewThemeTab=F,F,F,T,F,F,F,F; config.hintInfo hintMove=V1,V1,V1,V1,V1,V2,V3,V4"),
        new(20200810, "isHaveDailyPuzzle isHaveHint isHavePopupWatchAdsWhenCloseShop=F; isUseNewThemeTab=T",
            "isHaveDailyPuzzle isHaveHint isHavePopupWatchAdsWhenCloseShop=F; isUseNewThemeTab=T"),
        new(20200814, "isHaveDailyPuzzle isHavePopupChooseDailyPuzzle=F; isHaveGiftPlayLevelAgain=T",
            "isHaveDailyPuzzle isHavePopupChooseDailyPuzzle=F,F,T,F; isHaveGiftPlayLevelAgain=T,T,T,F"),
        new(20200925, "isHaveHintResetToLastMove isUseBottomButton=F",
            "isHaveHintResetToLastMove=T; isUseBottomButton=F,F,T,T,T,T; undoPrice=_,_,50,100,200,300; " +
            "hintPrice=_,_,300,300,500,500; addTubePrice=_,_,1000,1000,1000,1000"),
        new(20201117, "isUseBallInMatchBall isHavePseudoRandomTube isHavePseudoRandomColor isHaveCheckNoMoreMove isHave3Row " +
            "isHaveAppearEffect=F",
            "isUseBallInMatchBall=F,T,F,F,F,F; isHavePseudoRandomTube isHavePseudoRandomColor=F,F,T,F,F,F; " +
            "isHaveCheckNoMoreMove=F,F,F,T,F,F; isHave3Row=F,F,F,F,T,F; isHaveAppearEffect=F,F,F,F,F,T"),
        new(20210322, "", "isHaveBlindBallBossLevel isHave5Ball=F,T", ThenUpdate: 0),
        new(20210429, "", "isHaveBlindBallBossLevel=F,T,T; isHave5Ball=F,F,T", ThenUpdate: 0),
        new(20210608, "isHaveBlindBallBossLevel=T"),
        new(20210726),
        new(20211029, "",
            "gameOverScreenVersion=_,_,_,3; isMinorTube=F,T,T,F; isFreeMinorTube=F,F,T,F; " +
            "[player.minorTubeFree<0] player.minorTubeFree=_,0,2,_",
            ThenUpdate: 0),
        new(20211117),
        new(20211201, "",
            "gameOverScreenVersion=_,_,3; isMinorTube isFreeMinorTube=_,T,F; [player.minorTubeFree<0] player.minorTubeFree=_,2,_"),
        new(20211219,
            "isHaveBonusLevel=F; isHaveBonusLevel isHaveBonusLevelWatchAds=F; isHaveBonusLevel isHaveLevelBossV3=T",
            "isHaveBonusLevel=_,T,T,T,_; isHaveBonusLevelWatchAds=_,_,T,_,_; isHaveLevelBossV3=_,_,_,T,_; " +
            "isMinorTube isFreeMinorTube=_,_,_,_,T; [player.minorTubeFree<0] player.minorTubeFree=_,_,_,_,2",
            ThenUpdate: 4),
        new(20220118),
        new(20220225, "isHaveBlindBallBossLevelSpacing3=T", "isHaveBlindBallBossLevelSpacing3=F,T"),
        new(20220328),
        new(20220812, "", "dailyChallengeVer=0,1,2"),
        new(20220920, "dailyChallengeVer=0", "dailyChallengeVer=0,1,2"),
        new(20221029),
        new(20230216, "", "isHaveProgressReward=F,T,F; isHaveGoldEndGame=T,F,T; isLockMode=F,F,T", ThenUpdate: 0),
        new(20230315),
        new(20230415, "isHaveBonusBombMode=F", "isHaveBonusBombMode=F,T"),
        new(20230526, "isLockMode=T"),
        new(20230531, "isLockMode=T"),
        new(20230629),

        // Here every player holds a variant of a test from 2022 or later, which is what the result asks.
        new(20231108, "isHaveLuckyWheel isHaveLeaderboard=T", "isHaveLeaderboard=F,T"),
        new(20231125, "isHaveLuckyWheel isHaveLeaderboard=F", "isHaveLuckyWheel isHaveLeaderboard=F,T"),
        new(20231224, "isHaveLuckyWheel isHaveLeaderboard=F"),
        new(20240121, "", "GiftBoxProgressVersion=2,3,3; isHaveProgressReward=F,T,T; isHaveGoldEndGame=T,T,F"),
        new(20240216),
        new(20240303, "isOptimizeFxAnim=T", "isOptimizeFxAnim=F,T"),
        new(20240328),
        new(20240418, "", "isMultiBallV2=F,T,T; isHaveBonus8BallsMode=F,F,T; isLockMode=T,T,F"),
        new(20240428, "", "newHomeScreenVersion=0,1,2"),
        new(20240509, "", "@20240418"),
        new(20240526, "newHomeScreenVersion=2; isNewSFAEndgameRule isHaveAnimTopUI=T"),
        new(20240602, "", "isHave8BallsAnd6Balls=F,T"),
        new(20240613, "", "isHaveLevelRace=F,T"),
        new(20240704),
        new(20240707, "", "isHaveLockMultiTube isHaveChallengeMode=F,T"),
        new(20240714, "isHaveLockMultiTube isHaveChallengeMode isHaveLevelRace=T", "isHaveAchievement=F,T; isHaveLevelRace=T"),
        new(20240725),
        new(20240825, "isHavePolicyAdsVer3=T",
            "isHaveLevelStuckPoint=F,T; levelStuckMode=Skip; " +
            "[player.isFirstTimeUpdateStuckPoint=F] player.isFirstTimeUpdateStuckPoint=_,T; " +
            "[player.isFirstTimeUpdateStuckPoint=F] player.levelWhenUpdateStuckPoint=_,player.unlockLevel",
            ThenUpdate: 1),
        new(20240918),

        // The later tests have no row of their own, and ask for the steps of others by name.
        new(20241001, "@20231108"),
        new(20241002, "@20200703"),
        new(20241003, "", "@20240714"),
        new(20241004, "",
            "isHaveHint=F,T,T,T,F,F,F; isHintOnlyAddTube=F,T,F,F,F,F,F; isHintOnlyReset=F,F,T,F,F,F,F; " +
            "isHintBoth=F,F,F,T,F,F,F; isInvalidBallReturn=F,F,F,F,T,F,T; isInvalidAnimUI=F,F,F,F,F,T,T"),
        new(20241005, "",
            "isHaveSlideToNextLevel=F,T,F,F,F,F; isDashedValidPosition=F,F,T,F,F,F; isRemoveTubeComplete=F,F,F,T,F,F; " +
            "isHaveHintResetToLastMove isUseBottomButton=F,F,F,F,T,T; undoPrice=100,100,100,100,50,100; hintPrice=300; " +
            "addTubePrice=1000"),
    ];

    // The level in play writes these.
    private static readonly string[] s_LevelState =
    [
        nameof(Game.isLockClick), nameof(Game.isChanged), nameof(Game.isShowPanelHint), nameof(Game.isTutorial),
        nameof(Game.tutorialStep), nameof(Game.currentLevelData), nameof(Game.lockModeLevelInfo),
        nameof(Game.lockModeBaseLevelData), nameof(Game.isLoadingRemote),
    ];

    // What the rows write to the player's record, and what they read. Every case compares all of them, so that a write where the
    // row has none shows.
    private static readonly string[] s_PlayerFields =
    [
        nameof(PlayerSecret.unlockLevel), nameof(PlayerSecret.currentThemeType), nameof(PlayerSecret.dictionaryStarRating),
        nameof(PlayerSecret.minorTubeFree), nameof(PlayerSecret.isFirstTimeUpdateStuckPoint),
        nameof(PlayerSecret.levelWhenUpdateStuckPoint),
    ];

    // The player's record before a step, chosen so that whatever a row writes to it shows: stars for the levels passed, a theme
    // that no row picks, and a level in play below the highest reached, so that recording the wrong one shows too.
    private static readonly Before[] s_Players =
    [
        // Free tubes never granted (below 0) and a stuck point never switched on.
        new("new", MinorTubeFree: -1, HasStuckPoint: false, LevelWhenStuckPoint: 0),

        // Both given long ago, which rows that grant them only once must leave alone.
        new("granted", MinorTubeFree: 1, HasStuckPoint: true, LevelWhenStuckPoint: 5),
    ];

    /// <summary>
    /// Makes one case per row, so a new row is tested without further wiring. Dates must be unique,
    /// since rows are found again by the first match on their date.
    /// </summary>
    public static TheoryData<int> Dates => new(s_Rows.Select(row => row.Date));

    /// <summary>
    /// For 20200110, the two older results give difficulty table V0 and the auto-increase switch
    /// on. Its variant 1 then turns that switch off and picks interstitial table V1, and the game
    /// must hold just that.
    /// </summary>
    [Theory]
    [MemberData(nameof(Dates))]
    public void EveryVariantSetsItsRowOnTopOfTheOlderResults(int date)
    {
        // The first variant for the first player comes through a restart, as a tester's choice does; the rest as the debug panel
        // applies them, each on the record as it was before.
        using var game = new TestGame().Launch();
        s_Players[0].SetUp(game.Player);
        // The restart that follows reads the saved record, so the prepared player has to be stored
        // first.
        game.Find<DataController>().SaveData();
        game.ForceVariant(date, 0);
        // Looked up only after the restart, so that it is the engine now running.
        var engine = game.Find<ABTestController>();
        var test = Array.Find(game.Services.config.abTestConfigs, candidate => candidate.Date == date)!;
        // The table must stay sorted by date, because everything before this position counts as
        // older.
        var index = Array.FindIndex(s_Rows, row => row.Date == date);
        // Collected rather than asserted one by one, so a single run shows the mismatches of all
        // variants and players.
        var differences = new List<string>();
        foreach (var player in s_Players)
        {
            for (var variant = 0; test.HasVariant(variant); variant++)
            {
                // The first pair was already applied by the restart. Applying it again would hide
                // a fault that only the restart path has.
                if (player != s_Players[0] || variant > 0)
                {
                    // The variant before may have written to the record. In 20211029, variant 1
                    // sets the free tubes from -1 to 0, and variant 2, which grants 2 only below
                    // 0, would then grant nothing.
                    player.SetUp(game.Player);
                    engine.ForceVariant(test, variant);
                }

                // Built anew each time, so nothing predicted for one variant carries over to the
                // next.
                var expected = new Expectation(engine, game.Services.config.abTestConfigs, player);
                // Older tests count through their results alone. Their updates take part only
                // where a result asks for one through ThenUpdate.
                foreach (var row in s_Rows.Take(index))
                    expected.RunResult(row);
                // The variant count comes from the shipped configuration, so a row with too few or
                // too many values fails instead of being misread.
                expected.Run(UpdateOf(s_Rows[index]), variant, test.ListEventsAB.Length);

                // Whatever the steps say, the engine stamps the version and withdraws multi-ball.
                expected.Settings.abVersion = test.GetVersion(variant);
                // Has to come after the cells, because it overrides rows such as 20240418, which
                // sets the second switch for variants 1 and 2.
                expected.Settings.isMultiBall = expected.Settings.isMultiBallV2 = false;
                // Differences is evaluated lazily. AddRange reads it to the end here, before the
                // next variant changes the game.
                differences.AddRange(
                    expected.Differences(game.Switches, game.Player).Select(text => $"{player.Name} player v{variant} {text}"));
            }
        }

        Assert.Empty(differences);
    }

    /// <summary>
    /// Follows references until it meets real cells, so 20240509 yields the update text of
    /// 20240418.
    /// </summary>
    private static string UpdateOf(Row row) => row.Update.StartsWith('@') ? UpdateOf(RowOf(row.Update)) : row.Update;

    /// <summary>
    /// The reference must name a date in the table, as the callers use the row without checking for
    /// null.
    /// </summary>
    private static Row RowOf(string reference) => Array.Find(s_Rows, row => "@" + row.Date == reference)!;

    /// <param name="ThenUpdate">The variant whose update the result runs after its own cells.</param>
    private sealed record Row(int Date, string Result = "", string Update = "", int? ThenUpdate = null);

    /// <summary>The player's record before the steps.</summary>
    private sealed record Before(string Name, int MinorTubeFree, bool HasStuckPoint, int LevelWhenStuckPoint)
    {
        /// <summary>
        /// Prepares the record in place and returns the same object, so it serves both the game's
        /// live player and a fresh one inside an expression.
        /// </summary>
        public PlayerSecret SetUp(PlayerSecret player)
        {
            (player.level, player.unlockLevel) = (8, 12);
            // Gives levels 1 to 12 between one and three stars: level 1 gets 2, level 2 gets 3 and
            // level 3 gets 1. The dictionary is new on each call, so the game and the expectation
            // do not share one.
            player.dictionaryStarRating = Enumerable.Range(1, player.unlockLevel).ToDictionary(number => number, number => number % 3 + 1);
            player.currentThemeType = ThemeType.Ocean;
            player.minorTubeFree = MinorTubeFree;
            (player.isFirstTimeUpdateStuckPoint, player.levelWhenUpdateStuckPoint) = (HasStuckPoint, LevelWhenStuckPoint);
            return player;
        }
    }

    /// <summary>What the settings, the main configuration and the player should hold, built from the table alone.</summary>
    private sealed class Expectation(ABTestController engine, ABTestConfig[] tests, Before before)
    {
        /// <summary>
        /// Holds only what the rows wrote. There is no prediction for the rest of the main
        /// configuration, so the rest is not compared.
        /// </summary>
        private readonly Dictionary<string, object?> m_Config = [];

        /// <summary>
        /// Starts from a separate record prepared like the game's, so a write by the game cannot
        /// slip into the expected values.
        /// </summary>
        private readonly Dictionary<string, object?> m_Player = Watched(before.SetUp(new PlayerSecret()));

        /// <summary>
        /// Starts with the defaults of a new object, so a field that no row touches is expected to
        /// keep its default.
        /// </summary>
        public Game Settings { get; } = new();

        /// <summary>
        /// Rows name hint tables that live in the main configuration, and the same object is read
        /// again when the outcome is compared.
        /// </summary>
        private static BaseGameConfig MainConfig => Pool.Get<BaseGameConfig>();

        /// <summary>
        /// Applies what a finished test leaves behind for later ones: its own cells first, then the
        /// update named by ThenUpdate. For 20211219 the cells leave the bonus level on, since the
        /// last of three writes wins, and the update for variant 4 then turns on the free minor
        /// tube and grants 2 to a player who never had any.
        /// </summary>
        public void RunResult(Row row)
        {
            if (row.Result.StartsWith('@'))
            {
                // The other row is run as a whole, with its own ThenUpdate if it has one, and
                // nothing more of this row is read.
                RunResult(RowOf(row.Result));
                return;
            }

            // A result is run as the only variant of one, so each of its cells must hold exactly
            // one value.
            Run(row.Result, 0, 1);
            if (row.ThenUpdate is { } variant)
                Run(UpdateOf(row), variant, Array.Find(tests, test => test.Date == row.Date)!.ListEventsAB.Length);
        }

        /// <summary>
        /// Applies the cells from left to right for one variant, so a later cell overrides an
        /// earlier one on the same field. Conditions and copied player values come from the
        /// snapshot taken at the start, not from what earlier cells wrote.
        /// </summary>
        public void Run(string cells, int variant, int variantCount)
        {
            // A step looks at the record before it writes.
            var start = new Dictionary<string, object?>(m_Player);
            // Empty text yields no cells, so a row without a result or update changes nothing.
            foreach (var written in cells.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                var cell = written;
                if (cell.StartsWith('['))
                {
                    // In 20240825, variant 1 first sets the stuck point flag and then records the
                    // level under the same condition. Tested against the snapshot, the flag still
                    // reads false for the second cell, so level 12 is recorded. A failed condition
                    // skips the cell for all variants.
                    if (!Holds(cell[1..cell.IndexOf(']')], start))
                        continue;
                    cell = cell[(cell.IndexOf(']') + 1)..].Trim();
                }

                // Names are separated by spaces and values by commas, so one value can go to
                // several fields. In "undoPrice=_,_,50,100,200,300", variant 2 takes 50.
                var (names, values) = (cell.Split('=')[0].Split(' '), cell.Split('=')[1].Split(','));
                Assert.True(values.Length is 1 || values.Length == variantCount, $"{cell}: {variantCount} variants");
                var token = values[values.Length is 1 ? 0 : variant];
                // The field keeps what the older results gave it: variant 0 of 20200227 leaves the
                // first free ball at level 30, as set by 20200220.
                if (token == "_")
                    continue;

                foreach (var name in names)
                {
                    var (owner, field) = Locate(name);
                    // Worked out per field, since one token can mean different things: for
                    // "config.hintInfo hintMove=V1" the first gets hint table 1 and the second
                    // that table's move count.
                    var value = ValueOf(field, token, start);
                    if (owner == "")
                        field.SetValue(Settings, value);
                    else if (owner == "config")
                        m_Config[field.Name] = value;
                    else if (m_Player.ContainsKey(field.Name))
                        m_Player[field.Name] = value;
                    else
                        throw new ArgumentException($"{name} is not one of the player's fields that the table watches");
                }
            }
        }

        /// <summary>
        /// Tests a condition such as "player.minorTubeFree&lt;0" against the given record: -1 holds
        /// for the new player, 1 fails for the granted one.
        /// </summary>
        private bool Holds(string condition, Dictionary<string, object?> record)
        {
            var at = condition.IndexOfAny(['<', '=']);
            var field = Locate(condition[..at]).Field;
            // The value is looked up in the player's record whatever the prefix, so a condition
            // can use only the watched player fields.
            var (held, token) = (record[field.Name], condition[(at + 1)..]);
            // Less-than compares as whole numbers. Equality first turns the token into the field's
            // own type, so F is compared as false and not as text.
            return condition[at] == '<'
                ? Convert.ToInt64(held, CultureInfo.InvariantCulture) < long.Parse(token, CultureInfo.InvariantCulture)
                : Equals(held, ValueOf(field, token, record));
        }

        /// <summary>
        /// Yields one line per mismatch between prediction and game, reading both as the caller
        /// enumerates.
        /// </summary>
        public IEnumerable<string> Differences(Game settings, PlayerSecret player)
        {
            // Goes through the public fields by reflection, so a setting added later is compared
            // at once, and a step that changes it without a row saying so is caught.
            foreach (var field in typeof(Game).GetFields().Where(field => !s_LevelState.Contains(field.Name)))
            {
                // The predicted difficulty and delay tables are taken from the engine's own
                // fields, so the same object can be found on both sides.
                if (!Equals(field.GetValue(Settings), field.GetValue(settings)))
                    yield return $"{field.Name}: {field.GetValue(Settings)} expected, {field.GetValue(settings)} found";
            }

            foreach (var (name, value) in m_Config)
            {
                var found = typeof(BaseGameConfig).GetField(name)!.GetValue(MainConfig);
                if (!Equals(value, found))
                    yield return $"config.{name}: {value} expected, {found} found";
            }

            var record = Watched(player);
            foreach (var (name, value) in m_Player)
            {
                // Compared as text because two dictionaries with equal entries are not equal
                // objects. Entries are sorted by key, so the order of insertion does not matter.
                if (Shown(value) != Shown(record[name]))
                    yield return $"player.{name}: {Shown(value)} expected, {Shown(record[name])} found";
            }
        }

        /// <summary>
        /// Reads the watched fields into a new dictionary, which later assignments to the player's
        /// fields do not reach.
        /// </summary>
        private static Dictionary<string, object?> Watched(PlayerSecret player) =>
            s_PlayerFields.ToDictionary(name => name, name => typeof(PlayerSecret).GetField(name)!.GetValue(player));

        // Tables compare by what they hold.
        private static string? Shown(object? value) => value is Dictionary<int, int> table
            ? "{" + string.Join(", ", table.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key}:{entry.Value}")) + "}"
            : value?.ToString();

        /// <summary>
        /// Finds whose field a name is by its prefix. A plain name must be a public field of the
        /// settings, and a misspelt one throws instead of being passed over.
        /// </summary>
        private static (string Owner, FieldInfo Field) Locate(string name) => name.Split('.') switch
        {
            ["config", var field] => ("config", typeof(BaseGameConfig).GetField(field)!),
            ["player", var field] => ("player", typeof(PlayerSecret).GetField(field)!),
            _ => ("", typeof(Game).GetField(name) ?? throw new ArgumentException("No field " + name)),
        };

        /// <summary>
        /// Turns a token into a value of the field's type; the first matching arm wins. The general
        /// tokens come first, then the fields whose Vn names a table, so "V2" for interDelayConfig
        /// reads the engine's interDelayConfigV2. Last come enum names and plain values, converted
        /// to the exact field type because a boxed int and a boxed long with the same number are
        /// not equal.
        /// </summary>
        private object? ValueOf(FieldInfo field, string token, Dictionary<string, object?> record) => (field.Name, token) switch
        {
            (_, "T") => true,
            (_, "F") => false,
            (_, "{}") => Activator.CreateInstance(field.FieldType),
            _ when token.StartsWith("player.", StringComparison.Ordinal) => record[token["player.".Length..]],
            ("hintInfo", _) => HintTable(token),
            ("hintMove", _) => HintTable(token).numberMove,
            ("difficultyConfigVersion", _) => typeof(ABTestController).GetField("difficultyConfig" + token)!.GetValue(engine),
            ("interDelayConfig", _) => typeof(ABTestController).GetField("interDelayConfig" + token)!.GetValue(engine),
            _ when field.FieldType.IsEnum => Enum.Parse(field.FieldType, token),
            _ => Convert.ChangeType(token, field.FieldType, CultureInfo.InvariantCulture),
        };

        /// <summary>
        /// Token V2 reads the field hintInfoV2 of the main configuration, so each table that a row
        /// names must exist there under that pattern.
        /// </summary>
        private static HintInfo HintTable(string token) =>
            (HintInfo)typeof(BaseGameConfig).GetField("hintInfo" + token)!.GetValue(MainConfig)!;
    }
}
