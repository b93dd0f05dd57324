/*
 * Applies covers, bombs, keys and bars to this tube by passing each change on to its balls or
 * bars. The board calls the bomb and top-cover methods on its tubes in turn.
 */
namespace Kavro.Puzzle.Board;

// Covers, bombs, keys and bars.
public sealed partial class TubeSprite
{
    public void RemoveBlindBallTop(bool isTween)
    {
        if (listBall.Count > 0 && !Game.isDailyBlindBall)
            listBall[0].SetActiveBallBlind(false, isTween);
    }

    public void RemoveAllBlindBall() => listBall.ForEach(ball => ball.SetActiveBallBlind(false, isTween: true));

    public void SetBallBomb(int idBall) =>
        listBall.ForEach(ball => ball.SetActiveBomb(ball.ballIndex == idBall, Game.numberMoveBomb));

    public void UpdateBallBomb() => listBall.ForEach(ball => ball.SetActiveBomb(ball.isBomb, Game.numberMoveBomb));

    public void SetBallCompleteBomb()
    {
        Game.isCompleteBomb = true;
        listBall.ForEach(ball => ball.SetActiveBomb(false, 0));
    }

    /// <summary>
    /// The balls go to the board's undo record before their keys are removed.
    /// </summary>
    public void SetTubeUnLockKeyBall()
    {
        Object.FindAbove<LevelSprite>()?.AddUndoKey(listBall);
        listBall.ForEach(ball => ball.RemoveKey());
    }

    public void CheckBlockBarRemove()
    {
        if (!Game.IsInLockMultiTube)
            return;

        // Looping over a copy lets a bar leave listBlockBars during CheckRemove.
        foreach (var bar in listBlockBars.ToArray())
            bar.CheckRemove();
    }

    /// <summary>
    /// Null without bars, which BallsAboveBars counts as row 0.
    /// </summary>
    public BlockBar? GetHighestBlockBar() => listBlockBars.MaxBy(bar => bar.data.rowID);
}
