namespace Kavro.Puzzle.Board;

// Taps: lifting a ball, putting it back, and refusing a move.
public sealed partial class LevelSprite
{
    /// <summary>The lifted ball and the run that would move with it.</summary>
    private readonly List<BallSprite> m_ListBallChoose = [];

    private BallSprite? m_SelectingBall;

    /// <summary>The tube last pressed or dragged over.</summary>
    private TubeSprite? m_SelectingTube;

    /// <summary>Refused moves since the last valid one. It carries over from level to level.</summary>
    private int m_CountWrongMove;

    public bool IsSelectingBall => m_SelectingBall is not null;

    /// <summary>The tube of the lifted ball; null when none is lifted.</summary>
    public TubeSprite? LiftedFrom => m_SelectingBall?.currentTube;

    private static bool RefusalDeselects => Game.isHaveHighlightValidMove && Game.isHaveHighlightValidMoveWithDeselect;

    /// <param name="isTouch">False for the taps of a replayed solution.</param>
    public void OnClickTube(int tubeIndex, Vector2 pointer, bool isTouch)
    {
        if (Game.isLockClick)
            return;

        PlaySelectionHaptic();
        if (Game.isNewInvalidAnimUI)
            Game.isHaveHighlightValidMove = m_CountWrongMove >= Game.numWrongMoveShowHighlight;
        if (Game.isShowPanelHint && isTouch)
            return;

        if (IsHaveDragToMoveBall)
        {
            OnClickTubeHaveDragToMove(tubeIndex, pointer, isTouch);
            return;
        }

        var tube = m_SelectingTube = ListTubeSprites[tubeIndex];
        if (m_SelectingBall is not { } ball)
        {
            if (tube.listBall.Count > 0)
                SelectBall(tube);
        }
        else if (ball.currentTube == tube)
        {
            UnselectBall();
        }
        else if (CheckMovable(ball, tube))
        {
            Game.isChanged |= isTouch;
            m_CountWrongMove = 0;
            MoveBallToDifferentTube(ball, tube, isUndo: false);
        }
        else
        {
            Refuse(ball, tube);
        }

        onClickTube?.Invoke(tubeIndex);
    }

    /// <summary>Lifts the tube's top ball in place of whatever is lifted, or puts it back if it is that ball.</summary>
    public void SelectBall(TubeSprite tube)
    {
        if (!ChangeSelection(tube, LiftableRun(tube)))
            return;

        if (Game.isMultiBall)
        {
            var rise = Vector2.UnitY * (tube.topPosition.Position.Y - tube.TopBallPosition.Y);
            m_ListBallChoose.ForEach(ball => Lift(ball, ball.currentPosition + rise, SortingOrders.LiftedBall));
        }
        else
        {
            var order = Game.IsInLockMultiTube ? SortingOrders.LiftedOverBars : SortingOrders.LiftedBall;
            Lift(m_ListBallChoose[0], tube.topPosition.Position, order);
        }
    }

    public void UnselectBall()
    {
        if (m_SelectingBall is not null)
            SelectBall(m_SelectingBall.currentTube);
        ResetBlurTube();
    }

    /// <summary>Puts the lifted ball back before a hint takes over.</summary>
    public void ReturnPos() => UnselectBall();

    /// <summary>Sends a refused ball to visit the tube and come home.</summary>
    public void MoveBallToDifferentTubeAndReturn(BallSprite ball, TubeSprite destination)
    {
        m_ListBallChoose.Remove(ball);
        PutChosenBack();
        ClearSelection();

        var above = destination.topPosition.Position;
        Vector2[] visit = IsDesTubeFull(destination) ? [] : [destination.ballPosition[destination.listBall.Count].Position, above];
        ball.MoveToPosition([above, .. visit, ball.currentTube.topPosition.Position, ball.currentPosition], withBounce: true, () =>
        {
            Tween.TimeScale = 1;
            ball.SetSortingOrder(SortingOrders.RestingBall);
        });
        Tween.TimeScale = Game.invalidBallReturnSpeed;
        PlaySound(SoundName.TouchBall);
    }

    /// <summary>Dims the tubes that cannot take the lifted ball.</summary>
    public void BlurUnavailableTube()
    {
        if (Game.isHaveHighlightValidMove && m_SelectingBall is { } ball)
            ListTubeSprites.ForEach(tube => tube.SetBlurTube(tube != ball.currentTube && !CheckMovable(ball, tube)));
    }

    public void CheckValidPos(int tubeID, int ballIndex) =>
        ListTubeSprites.ForEach(tube => tube.SetActiveBallValid(tubeID, ballIndex));

    public void ResetBlurTube()
    {
        foreach (var tube in ListTubeSprites)
        {
            tube.SetBlurTube(false);
            tube.DisableAllBall();
        }
    }

    /// <summary>Lets the rest of a chosen run sink back, so that the next move carries the lifted ball alone.</summary>
    internal void ChooseLiftedBallOnly()
    {
        foreach (var ball in m_ListBallChoose.Skip(1).ToArray())
        {
            m_ListBallChoose.Remove(ball);
            ball.SetSortingOrder(SortingOrders.RestingBall);
            ball.MoveToPosition(ball.currentPosition, withBounce: false);
        }
    }

    private static void Lift(BallSprite ball, Vector2 position, int sortingOrder, Action? onLifted = null)
    {
        // A ball caught while it lands finishes first, or its landing step would undo the new order.
        ball.StopAllTween(complete: true);
        ball.SetSortingOrder(sortingOrder);
        ball.MoveToPosition(position, withBounce: false, onLifted);
    }

    /// <summary>The top run, down to the first ball that is hidden, locked or under a bar.</summary>
    private List<BallSprite> LiftableRun(TubeSprite tube)
    {
        // On blind days no cover ever comes off by itself; lifting is how the player looks under one.
        bool IsSeen(BallSprite ball, int depth) => !ball.IsHidden || (depth == 0 && Game.isDailyBlindBall);

        return [.. tube.GetListTopBall().Take(tube.BallsAboveBars).TakeWhile((ball, depth) => IsSeen(ball, depth) && !ball.IsLock)];
    }

    /// <returns>Whether <paramref name="run"/> has become the selection, and so is to be lifted.</returns>
    private bool ChangeSelection(TubeSprite tube, List<BallSprite> run)
    {
        PlaySound(SoundName.TouchBall);
        var isPuttingBack = m_SelectingBall?.currentTube == tube;
        if (run.Count == 0 && !isPuttingBack)
            return false;

        PutChosenBack();
        ClearSelection();
        if (isPuttingBack)
            return false;

        m_SelectingBall = run[0];
        m_ListBallChoose.AddRange(run);
        BlurUnavailableTube();
        if (Game.isDashedValidPosition)
            CheckValidPos(tube.ID, run[0].ballIndex);
        return true;
    }

    private void PutChosenBack()
    {
        if (m_SelectingBall is null)
            return;
        if (Game.isMultiBall)
            Log.Info("return balls");

        foreach (var ball in m_ListBallChoose.Where(ball => Game.isMultiBall || ball == m_SelectingBall).ToArray())
        {
            // A dragged ball may be anywhere, so it too goes home by way of the tube's mouth.
            Vector2[] mouth = Game.isMultiBall && !IsHaveDragToMoveBall ? [] : [ball.currentTube.topPosition.Position];
            ball.SetSortingOrder(SortingOrders.RestingBall);
            ball.MoveToPosition([.. mouth, ball.currentPosition], withBounce: true);
        }
    }

    private void ClearSelection()
    {
        m_SelectingBall = null;
        m_ListBallChoose.Clear();
        ResetBlurTube();
    }

    private void Refuse(BallSprite ball, TubeSprite tube)
    {
        m_CountWrongMove++;
        if (Game.isInvalidBallReturn)
        {
            MoveBallToDifferentTubeAndReturn(ball, tube);
        }
        else if (RefusalDeselects)
        {
            UnselectBall();
        }
        else if (Game.isInvalidAnimUI)
        {
            PutChosenBack();
            ClearSelection();
        }
        else
        {
            SelectBall(tube);
        }

        if (Game.isInvalidChangeColorTube)
            tube.WarningInvalid(new Color(1, 0, 0), Game.invalidTurnToWarningTime, Game.invalidStayWarningTime);
        if (Game.isInvalidAnimUI)
            GameController?.groupInvalidMove.Show(Game.invalidUIAnimMoveTime, Game.invalidUIAnimStayTime, RefusalText(tube));
        ResetBlurTube();
    }

    private string RefusalText(TubeSprite tube) =>
        !Game.isNewInvalidAnimUI ? "Invalid Move" : IsDesTubeFull(tube) ? "Tube is full" : "Wrong color";
}
