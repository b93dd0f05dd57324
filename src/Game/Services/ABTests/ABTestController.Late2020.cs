/*
 * Supplies the rows for tests dated July to November 2020, between those of early 2020 and 2021.
 * Most of them rewrite the same daily puzzle and hint flags, so what holds in the end depends on
 * the row order. UpdateHintTable and UpdateBoardLook hold the longer mappings, and SetPrices
 * leaves the prices alone when given null.
 */
namespace Kavro.Services.ABTests;

public sealed partial class ABTestController
{
    private DatedTest[] TestsOfLate2020() =>
    [
        Settled(20200701, on: 1, v =>
        {
            // All four flags belong to variant 0, so settling on 1 turns them off together.
            Game.isHaveHint = Game.isHintOnlyAddTube = Game.isInvalidBallReturn = Game.isInvalidAnimUI = v == 0;
            GameController.UpdateABTestUI();
        }),
        Settled(20200703, on: 2, v =>
        {
            Game.isHaveDailyPuzzle = v is 1 or 2;
            Game.isHaveShareDailyPuzzle = v == 2;
        }),
        Settled(20200708, on: 1, v =>
        {
            // Every flag here is false for the settled variant 1. Variant 5 is variant 2 with gold
            // hints.
            Game.isHaveDailyPuzzle = Game.isHaveShareDailyPuzzle = v != 1;
            Game.isHaveHint = Game.isHintOnlyAddTube = v is 2 or 5;
            Game.isHaveHighlightValidMove = Game.isInvalidBallReturn = Game.isInvalidAnimUI = Game.isNewInvalidAnimUI = v == 3;
            Game.isHintGold = v is 5 or 6;
            Game.isHavePopupWatchAdsWhenCloseShop = v == 6;
            GameController.UpdateABTestUI();
        }),
        new(20200717,
            () =>
            {
                UpdateHintTable(4);
                // Has to follow the call, which sets this flag to false for any variant but 3.
                Game.isUseNewThemeTab = true;
            },
            UpdateHintTable),
        Settled(20200810, on: 0, _ =>
        {
            // The variant is ignored, so all players of this test get the same settings.
            Game.isHaveDailyPuzzle = Game.isHaveHint = Game.isHavePopupWatchAdsWhenCloseShop = false;
            Game.isUseNewThemeTab = true;
        }),
        Settled(20200814, on: 0, v =>
        {
            Game.isHaveDailyPuzzle = Game.isHavePopupChooseDailyPuzzle = v == 2;
            Game.isHaveGiftPlayLevelAgain = v != 3;
        }),
        new(20200925,
            () => Game.isHaveHintResetToLastMove = Game.isUseBottomButton = false,
            v =>
            {
                // Variants 0 and 1 keep the current prices; 2 to 5 mainly raise the undo price,
                // from 50 up to 300.
                Game.isHaveHintResetToLastMove = true;
                Game.isUseBottomButton = v >= 2;
                SetPrices(v switch
                {
                    2 => (50, 300, 1000),
                    3 => (100, 300, 1000),
                    4 => (200, 500, 1000),
                    5 => (300, 500, 1000),
                    _ => null,
                });
            }),
        Settled(20201117, on: 0, UpdateBoardLook),
    ];

    /// <summary>
    /// Hints start at variant 4, and 4 to 7 differ only in their table, V1 to V4. Lower variants
    /// also get V1, so the table is always set.
    /// </summary>
    private void UpdateHintTable(int v)
    {
        Game.isHaveDailyPuzzle = Game.isHaveShareDailyPuzzle = v != 2;
        Game.isHaveHint = Game.isHintOnlyAddTube = Game.isHintGold = v > 3;
        Game.isUseNewThemeTab = v == 3;
        MainConfig.hintInfo = v switch
        {
            7 => MainConfig.hintInfoV4,
            6 => MainConfig.hintInfoV3,
            5 => MainConfig.hintInfoV2,
            _ => MainConfig.hintInfoV1,
        };
        // Read after the switch, so that the move count comes from the table just chosen.
        Game.hintMove = MainConfig.hintInfo.numberMove;
    }

    /// <summary>
    /// Each variant from 1 to 5 tries one change and clears the others; the settled 0 clears them
    /// all.
    /// </summary>
    private void UpdateBoardLook(int v)
    {
        Game.isUseBallInMatchBall = v == 1;
        Game.isHavePseudoRandomTube = Game.isHavePseudoRandomColor = v == 2;
        Game.isHaveCheckNoMoreMove = v == 3;
        Game.isHave3Row = v == 4;
        Game.isHaveAppearEffect = v == 5;
    }
}
