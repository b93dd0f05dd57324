using Kavro.LevelFlow.Bars;
using Kavro.Meta.Home;

namespace Kavro.Tests.Support;

// Getting to a level and on to the next one, as a player would.
public sealed partial class TestGame
{
    public GameController Flow => Find<GameController>();

    public GroupGamePlayUI Bar => Flow.GroupGamePlayUi;

    public GroupPopup Popups => Find<GroupPopup>();

    public ScreenHome Home => Find<ScreenHome>();

    public PlayerSecret Player => Pool.Get<PlayerSecret>();

    public Game Switches => Pool.Get<Game>();

    /// <summary>Launches if need be and starts the newest level of a player who has got that far. The home screen stays up.</summary>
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

    private void PressThrough(Func<bool> isDone, bool playBonus, bool mayPressNext)
    {
        for (var waited = 0f; !isDone(); waited += 0.1f)
        {
            Assert.True(waited < 40, $"The player is stuck after the win, with {string.Join(", ", ShownPopups())} open.");
            if (WaysOn(playBonus, mayPressNext).OfType<Button>().FirstOrDefault(CanClick) is { } button)
                Click(button);
            else
                Wait(0.1f);
        }
    }

    private IEnumerable<BasePopup> ShownPopups() => Popups.ListPopup.Where(popup => popup.Object.IsActive);

    /// <summary>The buttons that lead on from a win. A new prompt whose way out is not its close button belongs here.</summary>
    private Button?[] WaysOn(bool playBonus, bool mayPressNext) =>
    [
        playBonus ? Popups.PopupBonusLevel.btnPlay : Popups.PopupBonusLevel.btnSkip,
        Popups.PopupRating.buttonNoThank,
        Popups.PopupLevelRace.btnStartNoThanks,
        Popups.PopupLevelRace.btnRacingRace,
        Popups.PopupLevelRace.btnFinishedRewardOk,
        Popups.PopupLevelRace.btnFinishedNoRewardOk,
        Popups.PopupLuckyWheel.btnSpinFree,
        Popups.PopupLuckyWheel.skip,
        Popups.PopupLuckyWheel.claim,
        .. ShownPopups().Select(popup => popup.buttonClose),
        mayPressNext ? Flow.groupGameOver.buttonNext : null,
        Flow.groupGameOverChallengeMode.btnNext,
    ];
}
