/*
 * Supplies the rows for tests dated December 2019 to May 2020. DatedTests puts them first, so
 * adding or removing one here would shift the index of every later row and tie it to the wrong
 * definition. A result step often joins settings that the variants tried one at a time, so it need
 * not match any single variant. Some steps also refresh the UI, write to the pooled MainConfig or
 * clear player data, so the objects they reach must exist by then.
 */
namespace Kavro.Services.ABTests;

public sealed partial class ABTestController
{
    private DatedTest[] TestsOfEarly2020() =>
    [
        Settled(20191231, on: 0, v => Game.difficultyConfigVersion = v == 1 ? difficultyConfigV1 : difficultyConfigV0),
        Settled(20200103, on: 1, v => Game.isHaveAutoIncreaseDelayInter = v == 1),
        Settled(20200110, on: 2, v =>
        {
            // Variant 1 is the one without the automatic increase. The settled variant 2 has it
            // together with delay table V2; variant 0 has it with V1.
            Game.isHaveAutoIncreaseDelayInter = v != 1;
            Game.interDelayConfig = v == 2 ? interDelayConfigV2 : interDelayConfigV1;
        }),
        new(20200117,
            () =>
            {
                // Joins what variants 1, 2, 3 and 5 try separately. The theme is left alone.
                Game.isHaveTubeCompleteConfetti = Game.isHaveBounceBall = true;
                Game.difficultyConfigVersion = difficultyConfigV2;
                Game.interDelayConfig = interDelayConfigV3;
            },
            v =>
            {
                Game.isHaveTubeCompleteConfetti = v == 1;
                Game.isHaveBounceBall = v == 2;
                // The fallbacks here and for the delay, V0 and V2, are the values that the rows
                // above settled on, so each variant differs from them in one respect.
                Game.difficultyConfigVersion = v switch
                {
                    4 => difficultyConfigV3,
                    3 => difficultyConfigV2,
                    _ => difficultyConfigV0,
                };
                Game.interDelayConfig = v == 5 ? interDelayConfigV3 : interDelayConfigV2;
                GameController.SetTheme(v == 6 ? ThemeType.Day : ThemeType.NightV1, true);
            }),
        Settled(20200131, on: 2, v =>
        {
            // The extra tube and the difficulty are crossed: 3 and 4 share V4, 5 and 6 share V5,
            // and only the even one of each pair offers the tube. The settled variant 2 has the
            // tube with V3.
            Game.isHaveRewardAdPlusOneTube = v is 1 or 2 or 4 or 6;
            Game.difficultyConfigVersion = v switch
            {
                2 => difficultyConfigV3,
                3 or 4 => difficultyConfigV4,
                5 or 6 => difficultyConfigV5,
                _ => difficultyConfigV2,
            };
            GameController.UpdateABTestUI();
        }),
        new(20200207,
            () => SetLookAndBooster(background: 1, ballColor: 2, difficultyConfigV3, removesColor: false),
            v => SetLookAndBooster(
                background: v switch { 2 => 1, 3 => 2, _ => 0 },
                ballColor: v == 1 ? 2 : 1,
                v == 4 ? difficultyConfigV6 : difficultyConfigV3,
                removesColor: v == 5)),
        Settled(20200214, on: 2, v =>
        {
            // Variant 5 is variant 4 plus deselecting. The settled variant 2 turns on only the
            // ball shop.
            Game.isGameHaveNoRule = v == 1;
            Game.isHaveShopBall = v == 2;
            Game.isHaveRewardAdAddShortTube = v == 3;
            Game.isHaveHighlightValidMove = v is 4 or 5;
            Game.isHaveHighlightValidMoveWithDeselect = v == 5;
            GameController.UpdateABTestUI();
            // The settings button follows the ball shop, so every variant but 2 hides it.
            GameController.GroupGamePlayUi.buttonSetting.Object.SetActive(Game.isHaveShopBall);
        }),
        Settled(20200220, on: 4, v =>
        {
            Game.levelUnlockFreeBall1 = v switch { 4 => 30, 3 => 10, 2 => 5, _ => 0 };
            GroupPopup.PopupShop.UpdateABTest();
        }),
        Settled(20200227, on: 1, v =>
        {
            // Variant 2 turns notifications off and replaces the level from the row above with 20;
            // other variants keep that level, which is 30 once that row has settled.
            Game.isHaveNotification = v == 1;
            if (v == 2)
                Game.levelUnlockFreeBall1 = 20;
        }),
        Settled(20200305, on: 1, v => Game.isHaveLevelGift = v == 1),
        Settled(20200315, on: 5, v =>
        {
            Game.isHaveNewShopTab = v is 4 or 5;
            Game.isHaveAddMoneyEffect = v == 5;
        }),
        new(20200320,
            () =>
            {
                // Takes the undo reset from variant 2 and the repeated ad from variant 3, but the
                // old game over screen.
                Game.isTubeBuyInShop = false;
                Game.isResetUndoCountEachLevel = Game.isKeepWatchingAdInGameOver = true;
                Game.gameOverScreenVersion = 1;
            },
            v =>
            {
                Game.isTubeBuyInShop = v == 1;
                Game.isResetUndoCountEachLevel = v == 2;
                Game.gameOverScreenVersion = v is 4 or 5 ? 2 : 1;
                Game.isKeepWatchingAdInGameOver = v is 3 or 5;
            }),
        new(20200327,
            () =>
            {
                // Both defaults are on here, while variants 4 and 5 each turn on just one of them.
                Game.isHaveButtonSetting = Game.isHapticFeedbackDefaultOn = Game.isSoundDefaultOn = true;
                Game.isHaveDifficulty = Game.isHaveLevelList = false;
            },
            v =>
            {
                Game.isHaveButtonSetting = v != 0;
                Game.isHaveDifficulty = Game.isHaveLevelList = v == 2;
                Game.isHapticFeedbackDefaultOn = v == 4;
                Game.isSoundDefaultOn = v == 5;
                GameController.GroupGamePlayUi.ActiveSetting(Game.IsHaveButtonSetting);
            }),
        new(20200403,
            () =>
            {
                // Undoes the repeated ad that the result of 20200320 turned on.
                Game.isKeepWatchingAdInGameOver = false;
                Game.isHaveEffectReceiveItemInShop = true;
                Game.shopBalancingVersion = 1;
            },
            v =>
            {
                Game.isKeepWatchingAdInGameOver = v != 1;
                Game.isHaveCooldownWatchAdsInShop = v == 2;
                Game.isHaveAnimButtonWatchAds = v == 3;
                Game.isHaveEffectReceiveItemInShop = v == 4;
                Game.shopBalancingVersion = v == 5 ? 2 : 1;
            }),
        new(20200415,
            () =>
            {
                // Variant 1's level list, which the result of 20200327 had turned off, together
                // with variant 2's cooldown.
                Game.isHaveLevelList = Game.isHaveCooldownWatchAdsInShop = true;
                MainConfig.watchAdDelayDuration = 300;
            },
            v =>
            {
                Game.isHaveLevelList = v == 1;
                Game.isHaveCooldownWatchAdsInShop = v is 2 or 3;
                // Only variants 2 and 3 use a cooldown, so they compare 300 with 600; the others
                // store 600 with the cooldown off.
                MainConfig.watchAdDelayDuration = v == 2 ? 300 : 600;
            }),
        Settled(20200429, on: 0, v =>
        {
            Game.isHaveStarRating = v is 2 or 3;
            Game.isHaveStarRatingInGame = v == 3;
        }),
        new(20200508,
            () =>
            {
                Game.isHaveDragToMoveBall = Game.isHaveStarRating = Game.isHaveStarRatingInGame = false;
                // Only the result empties the ratings; a variant step leaves them in place.
                PlayerSecret.dictionaryStarRating.Clear();
            },
            v =>
            {
                Game.isHaveDragToMoveBall = v is 2 or 3;
                // Tells variants 2 and 3 apart; for the others dragging is off.
                Game.dragToMoveBallVersion = v == 2 ? 1 : 2;
                Game.isHaveStarRating = Game.isHaveStarRatingInGame = v == 4;
            }),
    ];

    /// <summary>
    /// Serves both steps of the 20200207 test. The two booster ads exclude each other, so one
    /// argument sets both flags. The refreshes come last, after the new versions are in place.
    /// </summary>
    private void SetLookAndBooster(int background, int ballColor, DifficultyConfig difficulty, bool removesColor)
    {
        Game.backgroundVersion = background;
        Game.ballColorVersion = ballColor;
        Game.difficultyConfigVersion = difficulty;
        Game.isHaveRewardAdRemoveOneTypeBall = removesColor;
        Game.isHaveRewardAdPlusOneTube = !removesColor;
        GameController.backgroundCanvasUi.UpdateThemeNightABTest();
        GameController.UpdateABTestUI();
        GameController.Board.ResetBallIndex();
    }
}
