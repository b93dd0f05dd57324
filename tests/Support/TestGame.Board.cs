using Kavro.Puzzle.Solver;
using Kavro.Tools.Search;

namespace Kavro.Tests.Support;

// Playing the board on screen, with the pointer alone.
public sealed partial class TestGame
{
    public LevelSprite Board => Fixture<GamePlaySprite>().Level;

    /// <summary>The shown tubes in the notation of <see cref="LevelText"/>.</summary>
    public string BoardText => LevelText.Of(Board.GetShownLevelData());

    private bool IsKeyInFlight => Board.Balls.Any(ball => ball is { IsKey: true, currentTube.IsComplete: true });

    // With dragging, only the ball in the hand ever moves.
    private bool MovesRuns => (Switches.isMultiBall || Switches.isMultiBallV2) && !Switches.isHaveDragToMoveBall;

    /// <summary>Clicks a tube. It fails if the tube is hidden, covered or switched off.</summary>
    public void TapTube(int index) => Click(Board.ListTubeSprites[index]);

    public void TapTubes(params int[] indexes) => Array.ForEach(indexes, TapTube);

    public void DragBall(int from, int to) =>
        Drag(PointOf(Board.ListTubeSprites[from]), PointOf(Board.ListTubeSprites[to]), seconds: 0.15f, rest: 0.02f);

    /// <summary>Lets go of the lifted ball, unless a tutorial is waiting for it to be moved.</summary>
    public void PutBallBack()
    {
        if (Board.LiftedFrom is { Collider.Enabled: true } tube)
            Click(tube);
    }

    /// <summary>Waits until the board takes taps and no key is on its way to a lock.</summary>
    public void WaitForBoard() => WaitUntil(() => !Switches.isLockClick && !Board.IsSliding && !IsKeyInFlight);

    /// <summary>A way to win the board as it stands, under the rules in force; null when there is none.</summary>
    public List<Move>? FindSolution()
    {
        static LockModePosData PlaceOf(BallSprite ball) =>
            new(ball.currentTube.tubeIndex, ball.currentTube.listBall.Count - 1 - ball.currentTube.listBall.IndexOf(ball));

        return ExhaustiveSearch.Solve(new Board(Board.GetShownLevelData(), LevelSprite.MAX_BALL_IN_TUBE)
        {
            Locks = [.. Board.Balls.Where(ball => ball.IsKey).Select(key => (PlaceOf(key), PlaceOf(key.ballLock!)))],
            Bomb = Switches.IsBonusBombMode ? (Board.idColorBomb, Switches.numberMoveBomb) : null,
            IgnoresColors = Switches.isGameHaveNoRule,
            MovesRuns = MovesRuns,
        });
    }

    public List<Move> SolveBoard() =>
        FindSolution() ?? throw new InvalidOperationException($"The board {BoardText} cannot be won.");

    /// <summary>Sorts the board, following a tutorial's lead first, and waits until the win has been reported.</summary>
    public void WinBoard(bool byDragging = false)
    {
        PlayBoard(byDragging);
        Assert.True(Board.IsWon, $"The solution left the board at {BoardText}.");
        WaitUntil(() => !Board.IsWinPending);
    }

    /// <summary>Plays towards the win, and returns in the frame of the last move.</summary>
    /// <param name="movesShort">Stops this many moves before the end.</param>
    public void PlayBoard(bool byDragging = false, int movesShort = 0)
    {
        var board = Board;
        WaitForBoard();

        // A tutorial leaves just one tube to tap.
        for (var taps = 0; !board.IsWon && board.ShownTubes.Where(tube => tube.Collider.Enabled).ToList() is [var only]; taps++)
        {
            Assert.True(taps < 5, $"The tutorial never gets past tube {only.tubeIndex} of {BoardText}.");
            TapTube(only.tubeIndex);
        }

        for (var plans = 0; !board.IsWon; plans++)
        {
            Assert.True(plans < 100, $"The board {BoardText} keeps leaving the plan.");
            WaitForBoard();
            Assert.False(board.IsSelectingBall, "Put the lifted ball back first.");
            if (SolveBoard().SkipLast(movesShort).All(move => Play(move, byDragging)))
                return;
        }
    }

    /// <returns>False when the rest of the plan may no longer fit the board.</returns>
    private bool Play(Move move, bool byDragging)
    {
        var (source, target) = (Board.ListTubeSprites[move.x], Board.ListTubeSprites[move.y]);
        var (ball, isRunCutShort) = (source.listBall[0], MovesRuns && source.GetListTopBall().Exists(ball => ball.IsHidden));
        WaitUntil(() => !ball.IsLock && !(MovesRuns && IsKeyInFlight));
        DismissInterruptions();
        if (byDragging)
        {
            DragBall(move.x, move.y);
        }
        else
        {
            Click(source);
            DismissInterruptions();
            Click(target);
        }

        Assert.True(ball.currentTube == target, $"The board {BoardText} refused the move {move.x}>{move.y}.");

        // The tubes behind a completed one move up when it leaves.
        if (!Switches.isRemoveTubeComplete || !target.IsComplete || Board.IsWon)
            return !isRunCutShort;
        Wait(0.6f);
        return false;
    }

    // The notice comes although part of a run can still move, and the race speaks up at midnight.
    private void DismissInterruptions()
    {
        if (Switches.isHaveCheckNoMoreMove && CanClick(Bar.groupNoMoreMove.buttonClose))
            Click(Bar.groupNoMoreMove.buttonClose);
        if (Switches.isHaveLevelRace && Popups.PopupLevelRace.Object.IsActive)
            GetToBoard();
    }
}
