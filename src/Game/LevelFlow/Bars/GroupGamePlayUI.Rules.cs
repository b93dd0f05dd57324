/*
 * Turns the game's switches and the player's level into visible, hidden or greyed buttons. Show
 * hides a button altogether, while Switch leaves it in place and covers it with its grey double.
 * Several methods set the same button, such as the settings button, so the order in which they are
 * called decides what is seen. EnableAllTopButtons therefore applies the boss level and side modes
 * last.
 */
namespace Kavro.LevelFlow.Bars;

// Which buttons are shown, and which of those answer.
public sealed partial class GroupGamePlayUI
{
    /// <summary>
    /// Offered from level 10 on, and not while the puzzle is already being played.
    /// </summary>
    public bool IsDailyPuzzleOnOffer =>
        Game is { isHaveDailyPuzzle: true, isInDailyPuzzle: false } && PlayerSecret is { isShowDailyPuzzle: true, LevelName: > 9 };

    private bool IsInBossLevel => Game.isHaveLevelBossV3 && Game.IsInBonusLevel;

    /// <summary>
    /// Switches the add-tube buttons of the top bar, bottom row and no-more-move panel together.
    /// With isMinorTube on and two free tubes, the top button wears a 2 and the advertisement marks
    /// go; at zero the marks return.
    /// </summary>
    public void EnableButtonAddTube(bool enable)
    {
        Switch(buttonShowAdAddTube, buttonShowAdAddTubeDisable, enable);
        Switch(bottomButtonAddTube, bottomButtonAddTubeDisable, enable);
        Switch(groupNoMoreMove.buttonAddTube, groupNoMoreMove.buttonAddTubeDisable, enable);

        var isFree = Game.isMinorTube && PlayerSecret.minorTubeFree > 0;
        addTubeFree.Text = $"{PlayerSecret.minorTubeFree}";
        addTubeFreeBadge.SetActive(isFree);
        addTubeAd.SetActive(!isFree);
        groupNoMoreMove.addTubeAd.SetActive(!isFree);
    }

    public void EnableButtonRemoveBall(bool enable) => Switch(buttonShowAdRemoveBall, buttonShowAdRemoveBallDisable, enable);

    public void EnableBottomButtonUndo(bool enable) => Switch(bottomButtonUndo, bottomButtonUndoDisable, enable);

    public void EnableBottomButtonHint(bool enable) => Switch(bottomButtonHint, bottomButtonHintDisable, enable);

    /// <summary>Shows the settings button, or else the way home, or else the shop.</summary>
    public void ActiveSetting(bool active)
    {
        // Leaves the buttons as they are, since EnableAllTopButtons has hidden settings and home
        // for a boss level.
        if (IsInBossLevel)
            return;

        Show(buttonSetting, active);
        Show(buttonShop, !active && !Game.IsHaveHomeScreen);
        Show(buttonBackToHome, !active && Game.IsHaveHomeScreen);
    }

    public void EnableAllTopButtons(bool isEnable)
    {
        // These lose their response but get no grey double, unlike the boosters below, which go
        // through Switch.
        Button[] buttons = [buttonReplay, buttonSetting, buttonUndo, buttonPopupHint, buttonDailyPuzzle, bottomButtonReplay];
        foreach (var button in buttons)
            button.Interactable = isEnable;

        // Adding a tube opens at level 2, and even then the game must allow it.
        EnableButtonAddTube(isEnable && PlayerSecret.LevelName > 1 && Game.CanAddTube);
        EnableBottomButtonUndo(isEnable);
        EnableBottomButtonHint(isEnable);

        // Follows the boss level alone, so this way out stays while the others are disabled; the
        // challenge one goes.
        Show(buttonBackSpecial, IsInBossLevel);
        Show(buttonBackChallengeMode, isEnable && Game.isInChallengeMode);
        if (IsInBossLevel)
            Show(buttonSetting, false);

        // These have a back button, and the home screen's Play would name another level than it leads to.
        if (IsInBossLevel || Game.IsInSideMode)
            Show(buttonBackToHome, false);
    }

    /// <summary>Makes the top buttons invisible and deaf without switching any of them off.</summary>
    public void SetActiveTopButton(bool isShow)
    {
        topButton.Interactable = isShow;
        topButton.Alpha = isShow ? 1 : 0;
    }

    public void ShowTopButton(bool isShow)
    {
        SetActiveTopButton(isShow);
        Show(btnProgressGift, isShow && Game.isHaveProgressReward && PlayerSecret.LevelName > 2);
        // Showing the gift is not enough if something above it is off, and SetProgress could start
        // a shake that nobody sees.
        if (btnProgressGift.Object.IsActiveInScene)
            btnProgressGift.SetProgress(PlayerSecret);
    }

    /// <summary>The buttons that step aside while a hint is on its way.</summary>
    public void ActiveButtonsShowHint(bool isActive)
    {
        Show(buttonPopupHint, isActive && !Game.isUseBottomButton);
        Show(buttonUndo, isActive && !Game.isUseBottomButton);
        Show(buttonDailyPuzzle, isActive && IsDailyPuzzleOnOffer);
    }

    /// <param name="isShow">The daily puzzle is being played.</param>
    public void ShowDailyPuzzleUI(bool isShow)
    {
        Show(buttonBack, isShow);
        Show(buttonBackToHome, !isShow && Game.IsHaveHomeScreen);
        Show(buttonSetting, !isShow && !Game.IsHaveHomeScreen);
        Show(buttonShare, isShow && Game.isHaveShareDailyPuzzle);
        Show(buttonDailyPuzzle, !isShow && IsDailyPuzzleOnOffer);
        // The top hint opens at level 3. The add-tube button below needs hints to be off, so this
        // method never shows both.
        Show(buttonPopupHint, !isShow && Game.isHaveHint && PlayerSecret.LevelName > 2);
        Show(buttonShowAdAddTube, !isShow && !Game.isHaveHint && !Game.isUseBottomButton);
    }

    /// <summary>
    /// An element that a bar lacks, such as buttonShare, is passed over.
    /// </summary>
    private static void Show(Component? element, bool isShown) => element?.Object.SetActive(isShown);

    /// <summary>
    /// Changes both together, so that the grey double covers the button exactly while it does not
    /// answer.
    /// </summary>
    private static void Switch(Button button, SceneObject offLook, bool isOn)
    {
        button.Enabled = isOn;
        offLook.SetActive(!isOn);
    }
}
