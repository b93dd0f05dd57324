/*
 * Connects the buttons and the game's callbacks to the controller, and opens the screens and
 * popups around a level. WireViews does the connecting: the bars through WireBar, the settings
 * popups through WireSettings, then the callbacks of the game view, the board and the end screens.
 * A press on a bar passes a lock check before its handler runs, and many of those handlers are the
 * booster methods. Click handlers are added, not assigned, so running WireViews again would stack
 * them.
 */
namespace Kavro.LevelFlow;

// What every button does, and the ways from a level to the screens around it.
public sealed partial class GameController
{
    public void OnSettingClick()
    {
        if (!IsBarLocked)
            GroupPopup.PopupSetting.Show();
    }

    public void OnBackClick()
    {
        if (!IsBarLocked)
            GroupPopup.PopupQuitSpecial.Show();
    }

    public void OnLevelClick()
    {
        // Settings close before the level list opens. The cast gives the two popup types a common
        // one, so that a single Show call serves both.
        GroupPopup.PopupSetting.Hide();
        (Game.isOptimizeFxAnim ? (BasePopup)GroupPopup.PopupSagaMap : GroupPopup.PopupSelectLevel).Show();
    }

    public void OnClickLanguage()
    {
        GroupPopup.PopupSetting.Hide();
        GroupPopup.PopupLanguage.Show();
    }

    public void OnClickShop()
    {
        GroupPopup.PopupSetting.Hide();
        (Game.isHaveNewShopTab ? (BasePopup)GroupPopup.PopupShopTab : GroupPopup.PopupShop).Show();
    }

    public void OnChallengeClick()
    {
        // The popup opens while the list that RecordNormalWin fills still holds its levels. The
        // list is emptied next, and only then does the home screen check again.
        GroupPopup.PopupChallengeMode.Show();
        PlayerSecret.listChallengeModeLevelsCanBeUnlocked.Clear();
        GroupScreen.ScreenHome.CheckActiveChallengeMode();
    }

    private void WireViews()
    {
        Array.ForEach(Bars, WireBar);
        WireSettings(GroupPopup.popupSettingNormal);
        WireSettings(GroupPopup.popupSettingNewHomeScreen);
        GroupPopup.PopupAddTubeFree.btnAddTubeFree.OnClick.Add(OnClickAddTubeFree);
        GroupPopup.PopupBonusLevel.btnPlay.OnClick.Add(OnPlayBonusLevelClick);
        GroupPopup.PopupBonusLevel.btnSkip.OnClick.Add(OnSkipBonusLevelClick);

        // These callbacks are assigned, so each has one receiver: setting one elsewhere would cut
        // the controller off from that event.
        gamePlaySprite.onGameStart = OnGameStart;
        gamePlaySprite.onGameOver = OnGameOver;
        gamePlaySprite.onGameLose = OnGameLose;
        gamePlaySprite.onTubeComplete = OnTubeComplete;
        Board.onCheckNoMoreMove = OnCheckNoMoreMove;
        Board.onShowAddTubeFree = GroupPopup.PopupAddTubeFree.Show;

        foreach (var screen in EndScreens)
            screen.onClickNext = OnGameOverClickNext;
        groupGameOverLose.onClickContinue = OnClickContinueBomb;
        groupGameOverLose.onClickRestart = OnClickRestartBomb;
    }

    private void WireBar(GroupGamePlayUI bar)
    {
        var stuck = bar.groupNoMoreMove;
        // The label shows the same setting that GrantUndos adds, so the promise and the reward
        // stay equal.
        bar.textUndoIncreaseCount.Text = stuck.textUndoIncreaseCount.Text = $"+{BaseGameConfig.numberUndoRewardAd}";
        // Given a daily version above 0, level 2 hides the button and level 3 shows it. The test
        // is made while the bar is wired, not at a press.
        bar.buttonDailyChallenge.Object.SetActive(Game.dailyChallengeVer > 0 && PlayerSecret.LevelName > 2);

        On(OnClickReplay, bar.buttonReplay, bar.bottomButtonReplay, stuck.buttonReplay);
        On(OnClickUndo, bar.buttonUndo, stuck.buttonUndo);
        On(OnClickShowAdAddTube, bar.buttonShowAdAddTube, stuck.buttonAddTube);
        On(OnClickShowAdRemoveOneTypeBall, bar.buttonShowAdRemoveBall);
        On(OnClickShowAdSkipLevel, bar.buttonShowAdSkipLevel);
        On(() => SetActivePopupHint(true), bar.buttonPopupHint);
        // These two lead to the gold routes, while buttonUndo and buttonShowAdAddTube spend stock
        // or offer an advertisement.
        On(OnClickBuyUndo, bar.bottomButtonUndo);
        On(OnClickBuyTube, bar.bottomButtonAddTube);
        On(OnClickBuyHint, bar.bottomButtonHint);
        On(OnSettingClick, bar.buttonSetting);
        On(OnClickShop, bar.buttonShop);
        On(OnBackClick, bar.buttonBackSpecial, bar.buttonBackDailyChallenge);
        On(OnClickHome, bar.buttonBackToHome);
        On(OnClickLeaveChallenge, bar.buttonBackChallengeMode);
        On(OnClickDailyChallenge, bar.buttonDailyChallenge);
        On(OnClickProgressGift, bar.btnProgressGift.btn);

        // The lock is read at the press, not at the wiring, so a bar that locks later ignores its
        // buttons. Handlers without a check of their own, such as OnClickHome, depend on this.
        void On(Action handler, params Button[] buttons) => Array.ForEach(buttons, button => button.OnClick.Add(() =>
        {
            if (!IsBarLocked)
                handler();
        }));
    }

    private void WireSettings(PopupSetting settings)
    {
        settings.buttonShop.OnClick.Add(OnClickShop);
        settings.buttonLvl.OnClick.Add(OnLevelClick);
        settings.buttonLanguage.OnClick.Add(OnClickLanguage);
        settings.buttonLeaderboard.OnClick.Add(() =>
        {
            // Hides the popup that was pressed, since more than one is wired through this method.
            settings.Hide();
            GroupPopup.PopupFakeLeaderboard.Show();
            Report(new ClickBtnLeaderboard());
        });
    }

    private static void OnClickHome()
    {
        if (Game.IsHaveHomeScreen)
            GroupScreen.ScreenHome.Show();
    }

    private void OnClickLeaveChallenge()
    {
        if (!Game.isInChallengeMode)
            return;

        // Cleared before StartLevel, so that the start no longer sees the challenge. The home
        // screen and the challenge popup then open over the new level.
        Game.isInChallengeMode = false;
        StartLevel();
        GroupScreen.ScreenHome.Show();
        GroupPopup.PopupChallengeMode.Show();
    }

    private static void OnClickDailyChallenge()
    {
        Report(new ClickBtnDaily());
        GroupPopup.PopupDailyChallenge.Show();
    }

    private static void OnClickProgressGift()
    {
        if (!IsProgressGiftFull)
            return;

        Report(new ClickBtnGiftbox());
        GroupPopup.PopupProgressGift.Show();
    }
}
