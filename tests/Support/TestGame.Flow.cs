using Kavro.LevelFlow.Bars;
using Kavro.Meta.Home;
using Kavro.Meta.Rewards;

namespace Kavro.Tests.Support;

// Getting to a level and on to the next one, as a player would.
public sealed partial class TestGame
{
    public GameController Flow => Fixture<GameController>();

    public GroupGamePlayUI Bar => Flow.GroupGamePlayUi;

    public Button ReplayButton => Switches.isUseBottomButton ? Bar.bottomButtonReplay : Bar.buttonReplay;

    public GroupPopup Popups => Fixture<GroupPopup>();

    public ScreenHome Home => Fixture<ScreenHome>();

    public PlayerSecret Player => Pool.Get<PlayerSecret>();

    public Game Switches => Pool.Get<Game>();

    /// <summary>A level is in play, and the pointer reaches every tube that is switched on.</summary>
    public bool IsBoardOpen =>
        !Flow.IsBarLocked && !Switches.isShowPanelHint && !Home.Object.IsActive
        && Board.ShownTubes.Where(tube => tube.Collider.Enabled).ToList() is { Count: > 0 } tubes && tubes.TrueForAll(CanClick);

    /// <summary>
    /// Launches if need be and starts the newest level of a player who has got that far. The home screen stays up.
    /// </summary>
    /// <param name="level">The number that the player sees.</param>
    /// <param name="switches">Runs before the level starts. A restart forgets what it sets.</param>
    public TestGame StartAt(int level, long gold = 0, Action<Game>? switches = null)
    {
        if (!m_IsRunning)
            Launch();

        switches?.Invoke(Switches);
        Player.levelFirstTime = Player.unlockLevel = level - 1;
        Player.money = gold;
        Flow.StartLevel(Switches.isHaveLevelListByDifficulty ? level : level - 1);
        EventController.RaiseEvent(EventList.GamePlay.UPDATE_MONEY);
        Home.CheckShow();
        Step();
        return this;
    }

    /// <summary><see cref="StartAt"/>, and on to the board.</summary>
    public TestGame PlayAt(int level, long gold = 0, Action<Game>? switches = null) => StartAt(level, gold, switches).LeaveHome();

    /// <summary>Presses Play if the home screen is up, and waits until the board takes taps.</summary>
    public TestGame LeaveHome()
    {
        if (Home.Object.IsActive)
            ClickWhenReady(Home.btnLevel);
        WaitUntil(() => !Home.Object.IsActive);
        WaitForBoard();
        return this;
    }

    /// <summary>Waits for whatever hides, covers or disables an element to pass, and clicks it.</summary>
    public void ClickWhenReady(ISceneMember target)
    {
        WaitUntil(() => CanClick(target), what: $"{target.Object} can be clicked");
        Click(target);
    }

    /// <summary>Wins the level and goes on to the next.</summary>
    public void WinLevel(bool playBonus = false)
    {
        WinBoard();
        GoToNextLevel(playBonus);
    }

    /// <summary>After a win, turns down every prompt until the end screen's Next can be pressed.</summary>
    public void WaitForNext() => PressThrough(() => CanClick(Flow.groupGameOver.buttonNext), playBonus: false, mayPressNext: false);

    /// <summary>After a win, presses Next and turns down every prompt until a level is in play again.</summary>
    /// <param name="playBonus">Accepts a bonus level if one is offered.</param>
    public void GoToNextLevel(bool playBonus = false)
    {
        PressThrough(() => Flow.IsLevelInPlay, playBonus, mayPressNext: true);
        WaitForBoard();
    }

    /// <summary>From wherever the game is, closes and presses on until nothing stands between the pointer and a level.</summary>
    public void GetToBoard(bool playBonus = false)
    {
        PressThrough(() => IsBoardOpen, playBonus, mayPressNext: true);
        WaitForBoard();
    }

    /// <summary>Gets to a level and wins it, starting it again if the moves made so far have spoilt it.</summary>
    public void WinFromAnywhere(bool playBonus = false)
    {
        GetToBoard(playBonus);
        if (FindSolution() is null)
        {
            ClickWhenReady(ReplayButton);
            Step();
            GetToBoard(playBonus);
        }

        PutBallBack();
        WinBoard(byDragging: Switches.isHaveDragToMoveBall && !Switches.isTutorial);
    }

    /// <summary>What the player is looking at, for the message of a failed test.</summary>
    public string Describe()
    {
        SceneObject[] views =
        [
            .. Fixture<GroupScreen>().ListScreen.Select(screen => screen.Object),
            .. ShownPopups().Select(popup => popup.Object),
            Flow.groupGameOver.Object,
            Flow.groupGameOverLose.Object,
            Popups.groupHint.Object,
            Flow.lockClickUI,
        ];
        var state = Flow.IsLevelInPlay ? "in play" : "decided";
        return $"{Flow.Mode} level {Player.LevelName} ({BoardText}) {state}, clicks {(Switches.isLockClick ? "locked" : "free")}, "
            + $"showing [{string.Join(", ", views.Where(view => view.IsActiveInScene).Select(view => view.Name))}]";
    }

    private void PressThrough(Func<bool> isDone, bool playBonus, bool mayPressNext)
    {
        for (var waited = 0f; !isDone(); waited += 0.1f)
        {
            if (waited > 40)
                Assert.Fail($"The player is stuck: {Describe()}.");
            if (WaysOn(playBonus, mayPressNext).OfType<Button>().FirstOrDefault(CanClick) is { } button)
                Click(button);
            else
                Wait(0.1f);
        }
    }

    private IEnumerable<BasePopup> ShownPopups() => Popups.ListPopup.Where(popup => popup.Object.IsActive);

    /// <summary>The buttons that lead on to a level. A new prompt whose way out is not its close button belongs here.</summary>
    private Button?[] WaysOn(bool playBonus, bool mayPressNext) =>
    [
        Fixture<TestAdsView>().buttonContinue,
        Fixture<ServiceNotice>().buttonOk,
        Fixture<EffectReceiveItem>().buttonClaim,
        playBonus ? Popups.PopupBonusLevel.btnPlay : Popups.PopupBonusLevel.btnSkip,
        Popups.PopupRating.buttonNoThank,
        Popups.PopupAskForNextDifficulty.buttonNoThank,
        Popups.PopupLevelRace.btnStartNoThanks,
        Popups.PopupLevelRace.btnRacingRace,
        Popups.PopupLevelRace.btnFinishedRewardOk,
        Popups.PopupLevelRace.btnFinishedNoRewardOk,
        Popups.PopupLuckyWheel.btnSpinFree,
        Popups.PopupLuckyWheel.skip,
        Popups.PopupLuckyWheel.claim,
        Popups.PopupProgressGift.btnClaim,
        Popups.PopupDailyChallenge.m_BtnClose,
        Popups.PopupFakeLeaderboard.m_btnEditNameHide,
        Popups.PopupFakeLeaderboard.m_btnUserInforHide,
        .. ShownPopups().Select(popup => popup.buttonClose),
        .. Fixture<GroupScreen>().ListScreen.Select(screen => screen.btnClose),
        Home.btnLevel,
        Popups.groupHint.buttonClose,
        Bar.groupNoMoreMove.buttonClose,
        mayPressNext ? Flow.groupGameOver.buttonNext : null,
        Flow.groupGameOverChallengeMode.btnNext,
        Flow.groupGameOverLose.buttonRestart,
    ];
}
