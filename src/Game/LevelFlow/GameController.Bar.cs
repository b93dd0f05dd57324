/*
 * Sets up the bar from the switches in Game, the mode and the player's level: which buttons show,
 * which respond, the prices and the title. UpdateABTestUI is the main pass; it also runs the hint
 * set-up and, when daily puzzles are on, ShowModeButtons. The title is written apart from it by
 * ResetLocalizeLevelTxt, which must run again after a change of language or mode.
 */
namespace Kavro.LevelFlow;

// What the bar shows.
public sealed partial class GameController
{
    /// <summary>Shows the boosters that the switches give this level, with their prices.</summary>
    public void UpdateABTestUI()
    {
        var (bar, number, isBottom) = (GroupGamePlayUi, PlayerSecret.LevelName, Game.isUseBottomButton);
        var (hasTube, hasRemove) = (Game.isHaveRewardAdPlusOneTube, Game.isHaveRewardAdRemoveOneTypeBall);
        SetupABPopupHint();
        if (Game.isHaveDailyPuzzle)
            ShowModeButtons();

        // This button gives way to the hint button and to the bottom row. Skipping a level is
        // offered only when neither booster is switched on.
        bar.buttonShowAdAddTube.Object.SetActive(hasTube && !Game.isHaveHint && !isBottom);
        bar.buttonShowAdRemoveBall.Object.SetActive(hasRemove);
        bar.buttonShowAdSkipLevel.Object.SetActive(!hasTube && !hasRemove);
        bar.buttonPopupHint.Object.SetActive(Game.isHaveHint && number > 2 && !isBottom);
        // Visibility and use are separate: on level 1 a booster can be on show but disabled. The
        // hint button above appears from level 3.
        bar.EnableButtonAddTube(number > 1 && Game.CanAddTube);
        bar.EnableButtonRemoveBall(number > 1 && !IsColorRemoved);

        bar.buttonReplay.Object.SetActive(!isBottom);
        bar.buttonUndo.Object.SetActive(!isBottom);
        bar.moneyGroup.SetActive(isBottom);
        bar.groupBottomButton.SetActive(isBottom);
        // The shared hint terms are replaced only for the bottom row; otherwise they stay as they
        // were.
        if (isBottom)
            BaseGameConfig.hintInfo = new HintInfo { goldCost = Game.hintPrice, numberMove = Game.hintMove };
        bar.textBottomUndoPrice.Text = $"{Game.undoPrice}{Kit.CoinTag}";
        bar.textBottomAddTubePrice.Text = $"{Game.addTubePrice}{Kit.CoinTag}";
        bar.textBottomHintPrice.Text = $"{Game.hintPrice}{Kit.CoinTag}";
        bar.textBottomHintCount.Text = $"{HintLength(isByGold: true)}";
    }

    public void SetupABPopupHint()
    {
        GroupPopup.SetABPopupHint(Game.isHaveNewHintUI);
        // Both icons follow one switch in opposite senses, so exactly one is active.
        GroupGamePlayUi.buttonHintIconBulb.SetActive(!Game.isHaveNewHintUI);
        GroupGamePlayUi.buttonHintIconQuestion.SetActive(Game.isHaveNewHintUI);
    }

    /// <summary>Writes the level's title in the present language.</summary>
    public void ResetLocalizeLevelTxt()
    {
        // The star meter takes the room of a second line.
        var lineBreak = Game.isHaveStarRatingInGame ? " " : "\n";
        // The first match wins. The Default daily puzzle must precede the general one, or it would
        // show its difficulty as well, and the list by difficulty affects only modes not named
        // above it. Difficulty value 2 at level 15 reads "2 - 15".
        GroupGamePlayUi.textLevel.Text = Mode switch
        {
            LevelMode.Challenge => $"{Say("CHALLENGE")} {Game.challengeModeLevel}",
            LevelMode.DailyChallenge => $"{Say("Day")} {Game.dailyChallengeChoosingDay}",
            LevelMode.DailyPuzzle when dailyPuzzleDifficulty == DailyPuzzleDifficulty.Default => Say("DAILY PUZZLE"),
            LevelMode.DailyPuzzle => Say("DAILY PUZZLE") + lineBreak + Say(dailyPuzzleDifficulty.ToString().ToUpperInvariant()),
            LevelMode.Bonus => Say("SPECIAL LEVEL"),
            _ when Game.isHaveLevelListByDifficulty =>
                $"{(int)PlayerSecret.currentDifficulty} - {PlayerSecret.CurrentDifficultyLevel}",
            _ => $"{Say("LEVEL")} {PlayerSecret.LevelName}",
        };

        static string Say(string term) => LocalizationWrapper.GetTranslation(term);
    }

    /// <summary>The way out of the level in play, and the ways into the daily ones.</summary>
    private void ShowModeButtons()
    {
        var bar = GroupGamePlayUi;
        bar.ShowDailyPuzzleUI(isDailyPuzzle);
        bar.EnableAllTopButtons(true);
        // These follow the blanket call above, so their own conditions have the last word. The way
        // back and the way in test isInDailyMode in opposite senses and are not shown together.
        bar.buttonSetting.Object.SetActive(!Game.isInDailyMode && !Game.IsInBonusLevel && !Game.IsHaveHomeScreen);
        bar.buttonBackDailyChallenge.Object.SetActive(Game.isInDailyMode);
        bar.buttonDailyChallenge.Object.SetActive(Game.dailyChallengeVer > 0 && !Game.isInDailyMode && !Game.isTutorial);
    }
}
