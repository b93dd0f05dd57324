namespace Kavro.Puzzle.Board;

// The move: its test, its making and its undoing.
public sealed partial class LevelSprite
{
    private readonly List<MoveBallData> m_ListMoveBallData = [];

    /// <summary>The moves made before a tube or a colour left the board. They still count, but cannot be taken back.</summary>
    private int m_UndoFloor;

    /// <summary>The moves of this level that have not been undone.</summary>
    public int MoveCount => m_ListMoveBallData.Count;

    private bool IsMovingRuns => Game.isMultiBall || Game.isMultiBallV2;

    public bool CheckMovable(BallSprite ball, TubeSprite destination) =>
        destination.listBall.Count == 0 || (!IsDesTubeFull(destination) && TakesColor(destination, ball));

    public bool IsDesTubeFull(TubeSprite destination) => destination.listBall.Count >= destination.MaxBallInTube;

    /// <summary>Despite its name, true when the ball has the colour of the tube's top ball.</summary>
    public bool IsDifferentColorWithTopBallDesTube(BallSprite ball, TubeSprite tube) =>
        ball.ballIndex == tube.listBall[0].ballIndex;

    /// <summary>Moves the ball, or when runs move together as much of the chosen run as fits. It makes no move test.</summary>
    public void MoveBallToDifferentTube(BallSprite ball, TubeSprite destination, bool isUndo)
    {
        var source = ball.currentTube;
        var fitting = Math.Min(destination.MaxBallInTube - destination.listBall.Count, m_ListBallChoose.Count);
        if (!isUndo)
        {
            m_ListMoveBallData.Add(
                new MoveBallData { tubeStart = source.tubeIndex, tubeDestination = destination.tubeIndex, numBallMove = fitting });
        }

        // Landings still under way end now, while the board is as their moves left it.
        BallSprite[] run = IsMovingRuns ? [.. m_ListBallChoose] : [ball];
        foreach (var member in run)
            member.StopAllTween(complete: true);
        ClearSelection();

        if (!IsMovingRuns && !isUndo && Game.IsBonusBombMode)
            Game.numberMoveBomb--;

        // A ball that was not lifted first has to leave its tube by the mouth.
        Vector2[] exit = IsMovingRuns || isUndo ? [source.topPosition.Position] : [];
        foreach (var (index, member) in run.Index())
        {
            var isMoving = !IsMovingRuns || index < fitting;
            if (isMoving)
            {
                source.listBall.Remove(member);
                destination.PutOnTop(member);
            }

            member.MoveToPosition(
                isMoving ? [.. exit, destination.topPosition.Position, destination.TopBallPosition] : [member.currentPosition],
                withBounce: true,
                () => OnLanded(member),
                Game.isParabolMove && isMoving,
                indexEnd: exit.Length,
                isMoveOneBall: run.Length == 1,
                IsMovingRuns && index == 0 ? PlaySelectionHaptic : null);
        }

        destination.UpdateBallIdInTube();
        source.RemoveTubeGlow();
        source.CheckBlockBarRemove();
        AfterMove(destination);
    }

    /// <summary>False from the move that decides the level, although the outcome is only reported a moment later.</summary>
    public bool CheckCanUndo() => m_ListMoveBallData.Count > m_UndoFloor && !IsWon && !IsOutOfBombMoves;

    public bool TryUndo()
    {
        if (!CheckCanUndo())
            return false;

        UnselectBall();
        var newest = m_ListMoveBallData[^1];
        m_ListMoveBallData.Remove(newest);
        UndoMove(newest);
        return true;
    }

    /// <summary>Takes a move back and returns its keys. Bars and covers that it took away stay away.</summary>
    public void UndoMove(MoveBallData record)
    {
        var balls = ListTubeSprites[record.tubeDestination].listBall;
        m_ListBallChoose.Clear();
        m_ListBallChoose.AddRange(balls.Take(record.numBallMove));

        foreach (var key in record.listKey ?? [])
        {
            key.ForceStopRemoveKey();
            key.IsKey = true;
        }

        MoveBallToDifferentTube(balls[0], ListTubeSprites[record.tubeStart], isUndo: true);
    }

    /// <summary>Notes on the newest move which of these balls are about to give up their keys.</summary>
    public void AddUndoKey(List<BallSprite> balls)
    {
        if (m_ListMoveBallData is [.., var newest])
            newest.listKey = [.. balls.Where(ball => ball.IsKey).Union(newest.listKey ?? [])];
    }

    /// <summary>The colour rule, for a tube that is not empty. A bar with nothing on it is a floor.</summary>
    private bool TakesColor(TubeSprite destination, BallSprite ball) =>
        Game.isGameHaveNoRule || destination.BallsAboveBars == 0 || ball.ballIndex == destination.listBall[0].ballIndex;

    private void OnLanded(BallSprite ball)
    {
        // On blind days this also brings the cover back in front.
        ball.SetSortingOrder(SortingOrders.RestingBall);
        if (Game.IsBonusBombMode)
            UpdateBallBomb();
    }

    private void AfterMove(TubeSprite destination)
    {
        PlaySound(SoundName.TouchBall);
        if (CheckCompleteTube(destination))
        {
            PlaySound(SoundName.FullTube);
            onTubeComplete?.Invoke(destination);
            destination.SetTubeGlow();
            destination.SetTubeUnLockKeyBall();
            if (Game.isRemoveTubeComplete)
                StartRoutine(IERemoveTubeComplete(destination));
        }

        EventController.RaiseEvent(EventList.GamePlay.MOVE_BALL);
        if (Game.isHaveCheckNoMoreMove)
            onCheckNoMoreMove?.Invoke(CheckNoMoreMove());
        OfferFreeTubeIfStuck();
        WinIfSorted();
        RemoveBlindBallTop();
    }
}
