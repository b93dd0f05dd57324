using Kavro.Meta.Leaderboard;

namespace Kavro.LevelFlow.EndScreens;

/// <summary>The screen after a won level. One win may show it more than once; the win ends when it is switched off.</summary>
public partial class GroupGameOver : _BaseBehaviour
{
    private const string FirstCompletionPrefix = "complete_level_first_time_";
    private const float ButtonDelay = 0.5f;

    public static readonly IReadOnlyList<string> TextWinBonus =
        ["You've done well", "Cool", "Bravo", "Awesome!", "Great", "Nicely Done!"];

    public readonly GroupGameOverWinLose gameOverWinLose;
    public readonly GroupLevelGiftProgress levelGiftProgressV1;
    public readonly GroupLevelGiftProgress levelGiftProgressV3;
    public readonly SceneObject buttonGroup;
    public readonly Button buttonNextYellow;
    public readonly Button buttonNextBlue;
    public readonly Button buttonGetGift;
    public readonly Label textLevel;
    public readonly SceneObject newGameOver;
    public readonly Image titleIcon;
    public readonly Image glow;
    public readonly Transform gameOverWinLoseRect;
    public readonly PopupFakeLeaderboardEndgame PopupFakeLeaderboardEndgame = PopupFakeLeaderboardEndgame.Build();

    /// <summary>Whichever of the two coloured buttons is in force.</summary>
    public Button buttonNext;
    public Action? onClickNext;
    public float delayShowNextTime = 0.5f;

    /// <summary>The first completion of this level has been reported.</summary>
    public bool isCheckPushAdjustEvent;

    private Dictionary<int, string> m_DictAdjustCompleteFirstTime = [];

    public StarGroup StarGroup => SingleGetChild<StarGroup>(includeInactive: true);

    /// <summary>False while an advertisement break is on its way, which shows the buttons itself when it is over.</summary>
    public bool IsDelayShowBtnGroup => !GameController.IsEndAdPending;

    /// <summary>
    /// The player can see the screen itself: nothing stands on it, neither the trophy panel nor any popup. The screen is first
    /// shown behind them, and on some ways on never comes back.
    /// </summary>
    public bool IsInSight => IsLive && !Game.isShowLeaderboardEndgame && !GroupPopup.IsAnyPopupShown;

    private string EffectId => $"effect{Object.Id}";

    private string DelayId => $"delay{Object.Id}";

    public virtual void Show()
    {
        BeginShow();

        var hasIntro = Game.gameOverScreenVersion == 3;
        SetActive(newGameOver, hasIntro);
        SetActive(gameOverWinLose, !hasIntro);
        if (hasIntro)
            PlayIntro();
        else
            StartEffect();
    }

    public virtual void StartEffect()
    {
        ShowResult();
        if (Game.gameOverScreenVersion != 1)
            return;

        gameOverWinLose.textWinLost.Term = Dice.Pick(TextWinBonus);
        SetActive(gameOverWinLose, true);
        gameOverWinLose.ShowTween();
    }

    /// <summary>Runs when the title of the third look has landed.</summary>
    public virtual void OnCompletedTween() { }

    public virtual void ClearTween()
    {
        Tween.Kill(EffectId);
        Tween.Kill(DelayId);
    }

    /// <summary>Waits out the trophy panel, which shows the screen again when it is done.</summary>
    public void ShowGroupButton() => SetActiveBtnGroup(!Game.isShowLeaderboardEndgame);

    public void SetActiveBtnGroup(bool isActive) => SetActive(buttonGroup, isActive);

    /// <summary>Shows what the trophies of the level that was won brought. The panel stays away when there are none.</summary>
    public void ShowPanelLeaderBoardEndgame(TrophyAward award)
    {
        HidePanelLeaderBoardEndgame();
        Controllers.Get<FakeLeaderboardController>().ShowLeaderBoardPanelEndGame(PopupFakeLeaderboardEndgame, award);
    }

    public void HidePanelLeaderBoardEndgame()
    {
        Game.isShowLeaderboardEndgame = false;
        SetActive(PopupFakeLeaderboardEndgame, false);
    }

    protected override void OnCreate()
    {
        buttonNextBlue.OnClick.Add(OnClickNext);
        buttonNextYellow.OnClick.Add(OnClickNext);
        buttonGetGift.OnClick.Add(OnAdsGiftClick);
    }

    // Ribbon behind ribbon reads as a fault, so the screen steps back while a dialog stands on it.
    protected override void OnLateUpdate()
    {
        var isCovered = GroupPopup.IsAnyPopupShown;
        m_Trophies.Alpha = isCovered ? 0 : 1;
        m_Content.Alpha = isCovered || PopupFakeLeaderboardEndgame.ShowsDialog ? 0 : 1;
        if (IsInSight)
            RevealGift();
    }

    // The lucky wheel moves on without either Next button, so they cannot be what ends a win.
    protected override void OnDisable()
    {
        ClearTween();
        ForgetGift();
    }

    protected override void OnDestroy() => ClearTween();

    /// <summary>What every look does before it appears.</summary>
    protected void BeginShow()
    {
        ReportFirstCompletion();
        SetActive(levelGiftProgressV1, false);
        SetActive(levelGiftProgressV3, false);
    }

    /// <summary>Title, stars, gift and buttons: everything below the banner.</summary>
    protected void ShowResult()
    {
        SetActive(true);
        SetActive(m_Result, true);
        SetActiveBtnGroup(false);

        // The pointer is on the next level already. Other modes have no number of their own to name.
        SetActive(textLevel, Game.IsPlayNormalLevel);
        textLevel.Text = LocalizationWrapper.GetTranslation("LEVEL {0} FINISHED!").Replace("{0}", $"{PlayerData.LevelName - 1}");

        StopAllRoutines();
        if (!Game.isShowLeaderboardEndgame && IsDelayShowBtnGroup)
            StartRoutine(ShowButtonsShortly());

        SetGiftGroup();
        if (Game.isHaveStarRating)
            StarGroup.StartGameOverEffect();
    }

    private void PlayIntro()
    {
        SetActive(true);
        SetActive(m_Result, false);
        SetActiveBtnGroup(false);
        StopAllRoutines();
        ClearTween();

        titleIcon.Color = glow.Color = titleIcon.Color.WithAlpha(0);
        titleIcon.Transform.LocalScale = Vector2.Zero;
        new Sequence()
            .Append(titleIcon.Transform.ScaleTo(1.5f, 0.4f).WithEase(Ease.InExpo))
            .Join(titleIcon.FadeTo(1, 0.3f))
            .Append(titleIcon.Transform.ScaleTo(1, 0.5f).WithEase(Ease.OutBounce))
            .Join(glow.FadeTo(1, 0.3f))
            .WithId(EffectId)
            .OnComplete(() =>
            {
                OnCompletedTween();
                Tween.After(delayShowNextTime, StartEffect).WithId(DelayId);
            });
    }

    private IEnumerable<Wait> ShowButtonsShortly()
    {
        yield return Wait.Seconds(ButtonDelay);
        ShowGroupButton();
    }

    private void OnClickNext()
    {
        isSetupedgift = false;
        onClickNext?.Invoke();
    }

    private void ReportFirstCompletion()
    {
        if (!PlayerData.IsCompletedNewestLevel || !Game.IsPlayNormalLevel || isCheckPushAdjustEvent)
            return;

        if (Game.isNewSFAEndgameRule)
            GameController.confetti.StopEffect(false);

        isCheckPushAdjustEvent = true;
        if (m_DictAdjustCompleteFirstTime.Count == 0)
            m_DictAdjustCompleteFirstTime = Services.config.adjustEventConfig?.GetDictValueEvent(FirstCompletionPrefix, "") ?? [];
        if (m_DictAdjustCompleteFirstTime.TryGetValue(PlayerData.level, out var eventName))
            Services.PushEvent(eventName);
    }
}
