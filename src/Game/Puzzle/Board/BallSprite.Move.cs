namespace Kavro.Puzzle.Board;

// Moves are given in the world and played in the space of the ball group, so they hold while the board slides.
public sealed partial class BallSprite
{
    private const float LegTime = 0.1f;
    private const float LandingTime = 0.5f;
    private const float CurveHeight = 3;

    /// <summary>The share of a bouncing fall after which the ball first touches down.</summary>
    private const float FirstTouch = 1 / 2.75f;

    public Transform? ballCollisionPos;

    /// <summary>The squashes of a landing: the height to squash to, and the start and half-length as shares of the fall.</summary>
    public List<Vector3> tweenBounceValue = [];

    private Sequence? m_TweenMove;
    private Vector2 m_position;

    public string TWEEN_SHAKE => $"shake{Object.Id}";

    /// <summary>Where the ball rests in its tube.</summary>
    public Vector2 currentPosition => currentTube.GetPosBallById(posId);

    public bool IsMoving => m_TweenMove is { IsAlive: true };

    public void MoveToPosition(Vector2 position, bool withBounce, Action? onComplete = null) =>
        MoveToPosition([position], withBounce, onComplete);

    /// <summary>Moves through the positions and always ends on the last. A move in progress is finished first.</summary>
    /// <param name="withBounce">The last leg is a landing.</param>
    /// <param name="isParabol">The leg to the position at <paramref name="indexEnd"/> is an arc.</param>
    /// <param name="isMoveOneBall">False for the balls of a run, which share out their time by distance.</param>
    /// <param name="onFirstBallMoveDone">Called when a bouncing ball first touches down.</param>
    public void MoveToPosition(
        IReadOnlyList<Vector2> listPosition,
        bool withBounce,
        Action? onComplete = null,
        bool isParabol = false,
        int indexEnd = 0,
        bool isMoveOneBall = true,
        Action? onFirstBallMoveDone = null)
    {
        StopAllTween(complete: true);
        var move = m_TweenMove = new Sequence().BoundTo(Object).OnComplete(onComplete);

        var isInRun = (Game.isMultiBall || Game.isMultiBallV2) && !isMoveOneBall;
        var isBouncing = withBounce && Game.isHaveBounceBall;
        var ease = isInRun && Game.isMultiBall && listPosition.Count >= 2 ? Ease.Linear : Ease.OutQuad;
        var times = isInRun ? TimesByDistance(listPosition, withBounce) : FixedTimes(listPosition.Count, isBouncing);
        var isThereAlready = Vector2.Distance(Transform.Position, listPosition[^1]) <= 0.01f;

        foreach (var (leg, position) in listPosition.Index())
        {
            var end = ToGroup(position);
            var isLanding = isBouncing && leg == listPosition.Count - 1;
            if (isLanding && !isThereAlready)
                AppendLanding(move, end, times[leg], onFirstBallMoveDone);
            else if (isLanding)
                move.Append(Transform.LocalMoveTo(end, leg == 0 ? 0 : LegTime));
            else if (isParabol && leg == indexEnd)
                move.Append(ArcTo(end, times[leg]).WithEase(ease));
            else
                move.Append(Transform.LocalMoveTo(end, times[leg]).WithEase(ease));
        }
    }

    public void StopAllTween(bool complete) => m_TweenMove?.Kill(complete);

    public void AddTweenScale(Sequence sequence, float scaleValue, float startTime, float scaleDuration) => sequence
        .Insert(startTime, Transform.ScaleYTo(scaleValue, scaleDuration).WithEase(Ease.Linear))
        .Insert(startTime + scaleDuration, Transform.ScaleYTo(1, scaleDuration).WithEase(Ease.Linear));

    public void ShakeBall()
    {
        Tween.Kill(TWEEN_SHAKE);
        Transform.LocalPosition = m_position;
        Transform.Shake(0.5f, 0.1f).WithId(TWEEN_SHAKE).OnComplete(() => Transform.LocalPosition = m_position);
    }

    public void ResetCache() => m_position = Transform.LocalPosition;

    /// <summary>After a wait, grows above its tube and drops into its slot.</summary>
    internal void Appear(float delay)
    {
        Transform.Position = currentTube.topPosition.Position;
        Transform.LocalScale = Vector2.Zero;
        Object.SetActive(false);
        m_TweenMove = new Sequence().BoundTo(Object)
            .AppendInterval(delay)
            .AppendCallback(() => Object.SetActive(true))
            .Append(Transform.ScaleTo(1, 0.3f))
            .Append(Transform.LocalMoveTo(ToGroup(currentPosition), 0.3f))
            .OnComplete(ResetCache);
    }

    private static float[] FixedTimes(int legs, bool isBouncing) =>
        [.. Enumerable.Repeat(LegTime, legs - 1), isBouncing ? LandingTime : LegTime];

    private float[] TimesByDistance(IReadOnlyList<Vector2> positions, bool withBounce)
    {
        var total = LegTime * (positions.Count + (withBounce ? 1 : 0));
        var lengths = positions.Prepend(Transform.Position).Zip(positions, Vector2.Distance).ToList();
        var way = lengths.Sum();
        return [.. lengths.Select(length => way > 0 ? total * length / way : 0)];
    }

    private Vector2 ToGroup(Vector2 world) => Transform.Parent?.ToLocal(world) ?? world;

    private Tween ArcTo(Vector2 end, float duration)
    {
        var height = CurveHeight / (Transform.Parent?.Scale.Y ?? 1);
        return Transform.LocalMoveAlongCurve(end, start => (start, Apex(start)), duration);

        Vector2 Apex(Vector2 start) => new((start.X + end.X) / 2, MathF.Max(start.Y, end.Y) + height);
    }

    private void AppendLanding(Sequence move, Vector2 slot, float duration, Action? onTouch)
    {
        var start = move.Duration;
        move.Append(Transform.LocalMoveTo(slot, duration).WithEase(Ease.OutBounce));
        move.InsertCallback(start + FirstTouch * duration, () =>
        {
            if (Game.isOptimizeFxAnim && ballCollisionPos is not null)
                SingleFind<BallCollision>()?.StartEffect(ballCollisionPos.Position);
            onTouch?.Invoke();
        });

        foreach (var key in tweenBounceValue)
            AddTweenScale(move, key.X, start + key.Y * duration, key.Z * duration);
    }
}
