using Kavro.Puzzle.Solver;
using Kavro.Tools.Search;

namespace Kavro.Tests.Support;

// Playing the board on screen, with the pointer alone.
public sealed partial class TestGame
{
    public LevelSprite Board => Find<GamePlaySprite>().Level;

    /// <summary>The shown tubes in the notation of <see cref="LevelText"/>.</summary>
    public string BoardText => LevelText.Of(Board.GetShownLevelData());

    /// <summary>Clicks a tube. It fails if the tube is hidden, covered or switched off.</summary>
    public void TapTube(int index) => Click(Board.ListTubeSprites[index]);

    public void TapTubes(params int[] indexes) => Array.ForEach(indexes, TapTube);

    public void DragBall(int from, int to) =>
        Drag(PointOf(Board.ListTubeSprites[from]), PointOf(Board.ListTubeSprites[to]), seconds: 0.15f, rest: 0.02f);

    /// <summary>Waits until the board takes taps and no key is on its way to a lock.</summary>
    public void WaitForBoard()
    {
        var board = Board;
        WaitUntil(() => !Pool.Get<Game>().isLockClick && !board.IsSliding
            && !board.Balls.Any(ball => ball is { IsKey: true, currentTube.IsComplete: true }));
    }

    /// <summary>A way to win the board as it stands, one ball at a time, with its bars, locks and bombs.</summary>
    public List<Move> SolveBoard()
    {
        static LockModePosData PlaceOf(BallSprite ball) =>
            new(ball.currentTube.tubeIndex, ball.currentTube.listBall.Count - 1 - ball.currentTube.listBall.IndexOf(ball));

        var settings = Pool.Get<Game>();
        var puzzle = new Board(Board.GetShownLevelData(), LevelSprite.MAX_BALL_IN_TUBE)
        {
            Locks = [.. Board.Balls.Where(ball => ball.IsKey).Select(key => (PlaceOf(key), PlaceOf(key.ballLock!)))],
            Bomb = settings.IsBonusBombMode ? (Board.idColorBomb, settings.numberMoveBomb) : null,
        };
        return ExhaustiveSearch.Solve(puzzle) ?? throw new InvalidOperationException($"The board {BoardText} cannot be won.");
    }

    /// <summary>Sorts the board, following a tutorial's lead first, and waits until the win has been reported.</summary>
    public void WinBoard(bool byDragging = false)
    {
        var board = Board;
        WaitForBoard();

        // A tutorial leaves just one tube to tap.
        while (!board.IsWon && board.ShownTubes.Where(tube => tube.Collider.Enabled).ToList() is [var only])
            TapTube(only.tubeIndex);
        if (!board.IsWon && board.IsSelectingBall)
            Assert.Fail("Put the lifted ball back first.");

        if (!board.IsWon)
        {
            WaitForBoard();
            SolveBoard().ForEach(move => Play(move, byDragging));
        }

        Assert.True(board.IsWon, $"The solution left the board at {BoardText}.");
        WaitUntil(() => !board.IsWinPending);
    }

    private void Play(Move move, bool byDragging)
    {
        var ball = Board.ListTubeSprites[move.x].listBall[0];
        WaitUntil(() => !ball.IsLock);
        if (byDragging)
            DragBall(move.x, move.y);
        else
            TapTubes(move.x, move.y);
        Assert.True(ball.currentTube.tubeIndex == move.y, $"The board {BoardText} refused the move {move.x}>{move.y}.");
    }
}
