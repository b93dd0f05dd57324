using Kavro.LevelFlow;
using Kavro.Meta.Home;
using Kavro.Meta.Popups;
using Kavro.Platform.Input;
using Kavro.Puzzle.Board;
using Kavro.Puzzle.Solver;

namespace Kavro.Bench.Live;

/// <summary>A script that plays the real game from inside its process, prints what it measured, and quits.</summary>
internal abstract class Scenario : Component
{
    protected static FrameMeter Meter => Scene.System<FrameMeter>();

    protected static PlayerSecret Player => Pool.Get<PlayerSecret>();

    protected static GameController Flow => Controllers.Get<GameController>()!;

    protected static double ResidentMegabytes => Environment.WorkingSet / 1048576.0;

    protected ScreenHome Home => field ??= Scene.Find<ScreenHome>(includeInactive: true)!;

    protected GroupPopup Popups => field ??= Scene.Find<GroupPopup>()!;

    protected LevelSprite Board => field ??= Scene.Find<GamePlaySprite>(includeInactive: true)!.Level;

    protected Wait HomeTakesClicks => Wait.Until(() => CanClick(Home.btnLevel));

    protected Wait BoardTakesTaps => Wait.Until(() => !Pool.Get<Game>().isLockClick && !Board.IsSliding);

    protected static bool CanClick(Button? button) =>
        button is { IsLive: true, Interactable: true } && HitTest.ControlOf(HitTest.At(PointOf(button))) == button;

    protected static void Click(Button button)
    {
        InputFeed.PointerDown(PointOf(button));
        InputFeed.PointerUp(PointOf(button));
        InputFeed.PointerLeave();
    }

    protected abstract IEnumerable<Wait> Play();

    protected override void OnStart()
    {
        StartRoutine(PlayAndQuit());
        StartRoutine(GiveUpWhenStuck());
    }

    protected Wait Do(IEnumerable<Wait> steps)
    {
        var routine = StartRoutine(steps);
        return Wait.Until(() => !routine.IsRunning);
    }

    /// <summary>The search knows neither locks nor bombs, so on a board that has them the moves may not win.</summary>
    protected IReadOnlyList<Move> Solve() =>
        new LevelSearch(Board.GetShownLevelData(), LevelSprite.MAX_BALL_IN_TUBE, new SearchLimits(3), true, TimeProvider.System)
            .Run().Moves;

    protected IEnumerable<Wait> Make(IEnumerable<Move> moves, float secondsPerTap)
    {
        foreach (var move in moves)
        {
            Board.OnClickTube(move.x, Vector2.Zero, isTouch: true);
            if (secondsPerTap > 0)
                yield return Wait.Seconds(secondsPerTap);
            Board.OnClickTube(move.y, Vector2.Zero, isTouch: true);
            yield return Wait.Seconds(secondsPerTap);
        }
    }

    /// <summary>After a win, presses Next and turns down whatever is offered until a level is in play again.</summary>
    protected IEnumerable<Wait> GoToNextLevel()
    {
        while (!Flow.IsLevelInPlay)
        {
            // A prompt with no close button has its way out at the bottom.
            Button?[] waysOn =
            [
                Flow.groupGameOver.buttonNext,
                .. Popups.ListPopup.Select(popup => popup.buttonClose),
                .. Enumerable.Reverse(Popups.Object.FindAll<Button>()),
            ];
            if (waysOn.FirstOrDefault(CanClick) is { } button)
                Click(button);
            yield return Wait.Seconds(0.2f);
        }
    }

    private static Vector2 PointOf(Button button) => Camera.WorldToStage(button.Transform.WorldRect.Centre);

    private static IEnumerable<Wait> GiveUpWhenStuck()
    {
        yield return Wait.RealSeconds(20 * 60);
        Console.Error.WriteLine("The scenario is stuck.");
        Environment.Exit(1);
    }

    private IEnumerable<Wait> PlayAndQuit()
    {
        yield return Do(Play());
        Scene.RequestQuit();
    }
}
