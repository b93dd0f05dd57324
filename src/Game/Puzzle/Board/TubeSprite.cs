namespace Kavro.Puzzle.Board;

/// <summary>One tube on the board. It holds its balls, reports the pointer and draws; the rules are the board's.</summary>
public sealed partial class TubeSprite : BaseBehaviour, IPointerDownHandler, IPointerDragHandler, IPointerUpHandler
{
    /// <summary>The slots from the bottom up, for the tallest tube there is.</summary>
    public required List<Transform> ballPosition8;

    /// <summary>The point above the tube, by capacity − 1.</summary>
    public required List<Transform> listTopPos;

    /// <summary>The height of a bar under each row, from the bottom up.</summary>
    public required List<Transform> listBlockBarPos;

    /// <summary>The top ball first.</summary>
    public List<BallSprite> listBall = [];

    public List<BlockBar> listBlockBars = [];
    public int tubeIndex;

    /// <summary>The small extra tube, which has a capacity of its own.</summary>
    public bool isMinorTube;

    public float lowestY = TubeShape.LowestSlot;
    public float padding = TubeShape.SlotSpacing;

    /// <summary>The tube's index, the point in the world, and whether the player pressed.</summary>
    public Action<int, Vector2, bool>? onClickTube;

    public Action<int>? onMouseUpTube;
    public Action<int, Vector2>? onDragTube;

    public int ID => Object.Id;

    public BoxCollider Collider => SingleGet<BoxCollider>();

    public List<Transform> ballPosition => ballPosition8[..LevelSprite.MAX_BALL_IN_TUBE];

    /// <summary>Where a lifted ball waits, and where balls drop in from.</summary>
    public Transform topPosition => listTopPos[LevelSprite.MAX_BALL_IN_TUBE - 1];

    /// <summary>The slot of the top ball, in the world.</summary>
    public Vector2 TopBallPosition => ballPosition8[ClampSlot(listBall.Count - 1)].Position;

    public int MaxBallInTube => isMinorTube ? Game.MinorTubeLevel : LevelSprite.MAX_BALL_IN_TUBE;

    public bool IsHaveBlockBar => listBlockBars.Count > 0;

    /// <summary>Holds every ball of one colour, which the small tube has no room for.</summary>
    public bool IsComplete => listBall.Count == LevelSprite.MAX_BALL_IN_TUBE && CheckAllTubeSameColor();

    /// <summary>How many balls lie above the highest bar; without bars, all. Negative when the bar hangs over a gap.</summary>
    public int BallsAboveBars => listBall.Count - (GetHighestBlockBar()?.data.rowID ?? 0);

    private static Game Game => Pool.Get<Game>();

    public Vector2 GetPosBallById(int ballId) =>
        ballId < LevelSprite.MAX_BALL_IN_TUBE ? ballPosition8[ClampSlot(MaxBallInTube - 1 - ballId)].Position : Vector2.Zero;

    /// <summary>The top ball and those of its colour that lie directly under it.</summary>
    public List<BallSprite> GetListTopBall() => [.. listBall.TakeWhile(ball => ball.ballIndex == listBall[0].ballIndex)];

    public bool CheckAllTubeSameColor() => listBall.TrueForAll(ball => ball.ballIndex == listBall[0].ballIndex);

    /// <summary>Tells each ball its slot and uncovers the top one.</summary>
    public void UpdateBallIdInTube()
    {
        NumberSlots();
        RemoveBlindBallTop(isTween: false);
    }

    public void EnableTube(bool enable)
    {
        Collider.Enabled = enable;
        DisableAllBall();
    }

    public void RemoveTube(Action callback)
    {
        Object.SetActive(false);
        Empty();
        callback();
    }

    /// <summary>Spaces the slots out from <see cref="lowestY"/> by <see cref="padding"/>.</summary>
    public void SetBallPosition()
    {
        foreach (var (index, slot) in ballPosition8.Index())
            slot.LocalPosition = slot.LocalPosition with { Y = lowestY + padding * index };
    }

    public void OnPointerDown(PointerEvent pointer) => onClickTube?.Invoke(tubeIndex, pointer.WorldPosition, true);

    public void OnPointerDrag(PointerEvent pointer) => onDragTube?.Invoke(tubeIndex, pointer.WorldPosition);

    public void OnPointerUp(PointerEvent pointer) => onMouseUpTube?.Invoke(tubeIndex);

    internal void PutOnTop(BallSprite ball)
    {
        listBall.Insert(0, ball);
        ball.currentTube = this;
    }

    internal void NumberSlots()
    {
        foreach (var (index, ball) in listBall.Index())
            ball.posId = MaxBallInTube + index - listBall.Count;
    }

    /// <summary>Destroys the balls.</summary>
    internal void Empty()
    {
        listBall.ForEach(ball => ball.Discard());
        listBall.Clear();
    }

    private static int ClampSlot(int slot) => Math.Clamp(slot, 0, LevelSprite.MAX_BALL_IN_TUBE - 1);
}
