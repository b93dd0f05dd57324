namespace Kavro.Puzzle.Board;

// What changes the board during a level: an added tube, a removed tube, a removed colour.
public sealed partial class LevelSprite
{
    private int m_NumberTubeRemove;

    public void AddOneTube() => AddOneTubeWhilePlaying();

    public void RemoveOneTypeBall() => RemoveOneTypeBallWhilePlaying();

    public void ClearMinorTube() => ListTubeSprites.ForEach(tube => tube.isMinorTube = false);

    /// <summary>Shows the added tube, or its new size. The level flow has set the mode's flag and that size beforehand.</summary>
    public void AddOneTubeWhilePlaying()
    {
        // After a removal the small tube's balls stand in a full-sized one, which must not shrink around them.
        var last = ListTubeSprites[NumberTube - 1];
        var hasMovedUp = m_NumberTubeRemove > 0 && last.Object.IsActive && !last.isMinorTube;
        last.isMinorTube = Game.isMinorTube && !hasMovedUp;
        LayOutAgain();
    }

    public void RemoveOneTypeBallWhilePlaying()
    {
        var color = m_LevelData.ballToRemove;
        var leaving = Balls.Where(ball => ball.ballIndex == color).ToList();
        if (leaving.Count == 0)
            return;

        // With its bombs gone there is nothing left to count down.
        Game.isCompleteBomb |= Game.IsBonusBombMode && color == idColorBomb;
        PrepareToRemove(leaving);
        foreach (var ball in leaving)
        {
            ball.currentTube.listBall.Remove(ball);
            ball.Discard();
        }

        ListTubeSprites.ForEach(tube => tube.CheckBlockBarRemove());
        SettleBalls();
        ResetTubeSprite();
        RemoveBlindBallTop();
        WinIfSorted();
    }

    /// <summary>Takes a completed tube off the board once its last ball has had time to land.</summary>
    public IEnumerable<Wait> IERemoveTubeComplete(TubeSprite tube)
    {
        // Another removal may shift the balls to a neighbour meanwhile, so they are what is followed.
        var bottom = tube.listBall[^1];
        yield return Wait.Seconds(0.5f);

        // Bars stay where they are, so nothing may shift under them.
        tube = bottom.currentTube;
        if (!tube.listBall.Contains(bottom) || !tube.IsComplete || listBlockBars.Exists(bar => bar.isActive))
            yield break;

        PrepareToRemove(tube.listBall);
        tube.RemoveTube(() => RemoveOneTube(tube.tubeIndex));
    }

    /// <summary>Closes the gap that an emptied tube leaves. Only the balls shift; each tube keeps its size.</summary>
    public void RemoveOneTube(int index)
    {
        for (var i = index; i < NumberTube - 1; i++)
        {
            var (tube, next) = (ListTubeSprites[i], ListTubeSprites[i + 1]);
            (tube.listBall, next.listBall) = (next.listBall, []);
            tube.listBall.ForEach(ball => ball.currentTube = tube);
        }

        m_NumberTubeRemove++;
        LayOutAgain();
    }

    /// <summary>Leaves nothing waiting for these balls: no landing step, no lock and no move to undo.</summary>
    private void PrepareToRemove(List<BallSprite> leaving)
    {
        leaving.ForEach(ball => ball.StopAllTween(complete: true));
        foreach (var key in Balls.Where(ball => leaving.Exists(gone => gone == ball || gone == ball.ballLock)))
            key.GiveUpKey();
        m_UndoFloor = MoveCount;
    }

    private void LayOutAgain()
    {
        SetupNumberTube(NumberTube);
        EnableAllTube(!IsWon && !m_IsLost);
        SettleBalls();
        UpdateBlockBars();
    }

    private void SettleBalls()
    {
        ClearSelection();
        m_SelectingTube = null;
        ResetBallPosition();
        foreach (var ball in Balls)
            ball.SetSortingOrder(SortingOrders.RestingBall);
    }
}
