/*
 * Ties one bar to two tubes and their rows of balls. Init must run first, since placing, checking
 * and removing the bar all read the two tubes. CheckRemove compares both tubes' ball counts with
 * the bar's row, and RemoveBar then takes the bar off both tubes' lists while it fades.
 */
namespace Kavro.Puzzle.Board;

/// <summary>A bar across two neighbouring tubes. It holds down the balls under it until neither tube has any above it.</summary>
public sealed class BlockBar : BaseBehaviour
{
    public const float BLOCK_BAR_WIDTH = 3.29f;
    public const float BLOCK_BAR_HEIGHT = 0.4f;

    public BlockBarData data = new();

    /// <summary>Cleared as the bar begins to fade.</summary>
    public bool isActive;

    public int sortingOrder;

    /// <summary>Set by <see cref="Init"/>; the template has none.</summary>
    public TubeSprite leftTube = null!, rightTube = null!;

    private SpriteRenderer Renderer => SingleGet<SpriteRenderer>();

    public static BlockBar Build() =>
        new SceneObject("Bar").With(new SpriteRenderer { Sprite = BoardArt.Bar }).Attach(new BlockBar());

    public void Init(Transform parentTransform, BlockBarData data, TubeSprite leftTube, TubeSprite rightTube)
    {
        (this.data, this.leftTube, this.rightTube) = (data, leftTube, rightTube);
        Object.SetActive(true);
        Object.SetParent(parentTransform.Object, keepWorldPlacement: true);
        Transform.LocalScale = Vector2.One;
        isActive = true;
    }

    public void SetPosition() => Transform.Position = new Vector2(
        (leftTube.Transform.Position.X + rightTube.Transform.Position.X) / 2,
        leftTube.listBlockBarPos[data.rowID].Position.Y);

    /// <summary>
    /// The field keeps the order too, because a ball resting on the bar reads it to draw one step
    /// in front.
    /// </summary>
    public void SetSortingOrder(int sortingOrder) => Renderer.SortingOrder = this.sortingOrder = sortingOrder;

    public void SetLength(float ratio) => Renderer.Size = new Vector2(Math.Clamp(ratio, 0, 1) * BLOCK_BAR_WIDTH, BLOCK_BAR_HEIGHT);

    public void CheckRemove()
    {
        // Rows count up from the bottom, so with rowID 2 a third ball in either tube keeps the
        // bar.
        if (leftTube.listBall.Count <= data.rowID && rightTube.listBall.Count <= data.rowID)
            RemoveBar();
    }

    /// <summary>
    /// Changes both listBlockBars at once, so a foreach over either list cannot go on after this
    /// call.
    /// </summary>
    public void RemoveBar()
    {
        Renderer.FadeTo(0, 0.5f).OnComplete(() => Object.SetActive(false));
        isActive = false;
        leftTube.listBlockBars.Remove(this);
        rightTube.listBlockBars.Remove(this);
    }
}
