namespace Kavro.Puzzle.Board;

// Dragging a ball to its tube. Taps still work: a ball let go over its own tube stays lifted.
public sealed partial class LevelSprite
{
    private SelectingBallState m_SelectingBallState;

    /// <summary>The press came down on the tube of a ball that was lifted already.</summary>
    private bool m_IsBallSelectedOnClick;

    /// <summary>From the pointer to the ball, as it was at the press.</summary>
    private Vector2 m_MousePositionDragDelta;

    /// <summary>The board has taken the press in progress. One that it ignored must not drag or drop anything either.</summary>
    private bool m_IsPressTaken;

    private bool m_IsPressByTouch;

    private enum SelectingBallState
    {
        Idle,
        Clicked,
        Dragging,
        Released,
    }

    public bool IsHaveDragToMoveBall => Game.isHaveDragToMoveBall;

    /// <summary>1: the ball jumps to the tube under the pointer. 2: it follows the pointer.</summary>
    public int DragToMoveBallVersion => Game.dragToMoveBallVersion;

    public static bool IsPointWithinCollider(BoxCollider collider, Vector2 point) => collider.Contains(point);

    public void OnClickTubeHaveDragToMove(int tubeIndex, Vector2 pointer, bool isTouch = true)
    {
        var tube = m_SelectingTube = ListTubeSprites[tubeIndex];
        (m_IsPressTaken, m_IsPressByTouch) = (true, isTouch);
        m_IsBallSelectedOnClick = m_SelectingBall?.currentTube == tube;
        m_MousePositionDragDelta = tube.topPosition.Position - pointer;

        if (m_SelectingBall is not { } ball)
        {
            if (tube.listBall.Count > 0)
                SelectBallWithDrag(tube);
        }
        else if (m_IsBallSelectedOnClick)
        {
            m_SelectingBallState = SelectingBallState.Dragging;
            ball.SetSortingOrder(SortingOrders.LiftedBall);
            m_MousePositionDragDelta = ball.Transform.Position - pointer;
        }
        else if (CheckMovable(ball, tube))
        {
            Drop(ball, tube);
        }
        else
        {
            SelectBallWithDrag(RefusalDeselects ? ball.currentTube : tube);
        }

        onClickTube?.Invoke(tubeIndex);
    }

    /// <summary>Like <see cref="SelectBall"/>, but always for one ball only.</summary>
    public void SelectBallWithDrag(TubeSprite tube)
    {
        if (!ChangeSelection(tube, [.. LiftableRun(tube).Take(1)]))
            return;

        Lift(m_ListBallChoose[0], tube.topPosition.Position, SortingOrders.LiftedBall, () =>
            m_SelectingBallState = SelectingBallState.Dragging);
        m_SelectingBallState = SelectingBallState.Clicked;
    }

    public void OnDragTube(int tubeIndex, Vector2 pointer)
    {
        var isDragging = IsHaveDragToMoveBall && m_IsPressTaken && m_SelectingBallState == SelectingBallState.Dragging;
        if (!isDragging || m_SelectingBall is not { } ball)
            return;

        // A tube that the tutorial has switched off takes no drop, just as it takes no tap.
        var under = ShownTubes.FirstOrDefault(tube => tube.Collider.Enabled && IsPointWithinCollider(tube.Collider, pointer));
        if (under is not null && under != m_SelectingTube)
        {
            m_SelectingTube = under;
            if (DragToMoveBallVersion == 1)
                ball.MoveToPosition(under.topPosition.Position, withBounce: false);
        }

        if (DragToMoveBallVersion == 2)
        {
            ball.StopAllTween(complete: true);
            ball.Transform.Position = pointer + m_MousePositionDragDelta;
        }
    }

    /// <param name="tubeIndex">The tube on which the press began.</param>
    public void OnMouseUpTube(int tubeIndex)
    {
        var wasTaken = m_IsPressTaken;
        m_IsPressTaken = false;
        if (!IsHaveDragToMoveBall || !wasTaken || m_SelectingBall is not { } ball)
            return;

        if (m_SelectingTube is { } under && under.tubeIndex != tubeIndex)
        {
            if (under != ball.currentTube && CheckMovable(ball, under))
                Drop(ball, under);
            else
                SelectBallWithDrag(ball.currentTube);
            onClickTube?.Invoke(under.tubeIndex);
        }
        else if (m_IsBallSelectedOnClick)
        {
            SelectBallWithDrag(ball.currentTube);
        }
        else
        {
            ball.MoveToPosition(ball.currentTube.topPosition.Position, withBounce: false);
            ResetBlurTube();
        }
    }

    private void Drop(BallSprite ball, TubeSprite tube)
    {
        Game.isChanged |= m_IsPressByTouch;
        MoveBallToDifferentTube(ball, tube, isUndo: false);
    }
}
