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

    protected override void OnStart() => StartRoutine(PlayAndQuit());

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
        foreach (var tube in moves.SelectMany(move => new[] { move.x, move.y }))
        {
            Board.OnClickTube(tube, Vector2.Zero, isTouch: true);
            yield return Wait.Seconds(secondsPerTap);
        }
    }

    /// <summary>After a win, presses Next and turns down whatever is offered until a level is in play again.</summary>
    protected IEnumerable<Wait> GoToNextLevel()
    {
        while (!Flow.IsLevelInPlay)
        {
            Button?[] waysOn =
            [
                Popups.PopupBonusLevel.btnSkip,
                Popups.PopupRating.buttonNoThank,
                Popups.PopupLevelRace.btnStartNoThanks,
                .. Popups.ListPopup.Select(popup => popup.buttonClose),
                Flow.groupGameOver.buttonNext,
            ];
            if (waysOn.FirstOrDefault(CanClick) is { } button)
                Click(button);
            yield return Wait.Seconds(0.2f);
        }
    }

    private static Vector2 PointOf(Button button) => Camera.WorldToStage(button.Transform.WorldRect.Centre);

    private IEnumerable<Wait> PlayAndQuit()
    {
        yield return Do(Play());
        Scene.RequestQuit();
    }
}
