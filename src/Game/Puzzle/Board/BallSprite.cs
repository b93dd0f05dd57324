namespace Kavro.Puzzle.Board;

/// <summary>
/// One ball, on the board or as a sample in the interface. It knows no rules. A board ball has the sprite layers and the
/// marks, a sample only the two images.
/// </summary>
public sealed partial class BallSprite : BaseBehaviour
{
    /// <summary>The ball type that stands for whatever set the player has chosen.</summary>
    public const int PlayersBallType = -1;

    /// <summary>The set that levels with bars are always drawn in.</summary>
    public const int BarLevelBallType = 7;

    public bool isBallImageUI;
    public SpriteRenderer? ballSprite;
    public SpriteRenderer? ballSpriteInside;
    public SpriteRenderer? ballSpriteBlur;
    public Image? ballImage;
    public Image? ballImageInside;

    /// <summary>The colour id.</summary>
    public int ballIndex;

    /// <summary>The slot, counted down from the top of a full tube.</summary>
    public int posId;

    /// <summary>The tube that holds the ball. The board sets it as it deals; a sample has none.</summary>
    public TubeSprite currentTube = null!;

    /// <summary>The ball is the white one, tinted by the theme.</summary>
    public bool isUseColor;

    public bool isBomb;
    public SpriteRenderer? spbomb;
    public Label? txtNumberMove;

    private static Game Game => Pool.Get<Game>();

    private static GameResources Resources => Pool.Get<GameResources>();

    private Drawable BaseLayer => isBallImageUI ? ballImage! : ballSprite!;

    public void SetBallIndex(int index, int ballType)
    {
        ballIndex = index;

        // Samples are exempt: a shop opened over a level with bars must still show every set.
        if (Game.IsInLockMultiTube && !isBallImageUI)
            ballType = BarLevelBallType;
        if (ballType == PlayersBallType)
            ballType = Pool.Get<PlayerSecret>().currentBallType;

        ResetBallSprite();
        isUseColor = ballType == 0 && !Game.isUseBallInMatchBall;
        var set = Resources.GetBallTheme(ballType);
        if (isUseColor)
            SetBallSkinByColor(Resources);
        else
            SetBallSkinBySprite(set.sprites);
        SetBlindBall(set);
    }

    public void ResetBallIndex() => SetBallIndex(ballIndex, PlayersBallType);

    public void SetRandomBallIndex() => SetBallIndex(Dice.Range(0, Resources.ListBallSprite.Count), PlayersBallType);

    public void ResetBallSprite() => ShowBody(Resources.ballWhiteSprite, Color.White);

    public void SetBallSkinByColor(GameResources resources)
    {
        BaseLayer.Enabled = true;
        ShowBody(resources.ballWhiteSprite, resources.themeData.GetCurrentBallColor(ballIndex));
        ResetCache();
    }

    public void SetBallSkinBySprite(IReadOnlyList<Sprite> sprites)
    {
        BaseLayer.Enabled = false;
        ShowBody(sprites[ballIndex], Color.White);
        ResetCache();
    }

    public void SetSortingOrder(int sortingOrder)
    {
        spbomb?.SortingOrder = sortingOrder + posId + 3;
        txtNumberMove?.SortingOrder = sortingOrder + posId + 4;

        // A ball that lies on a bar draws in front of it.
        var row = currentTube.MaxBallInTube - 1 - posId;
        if (Game.IsInLockMultiTube && currentTube.listBlockBars.FindLast(bar => bar.data.rowID == row) is { } floor)
            sortingOrder = Math.Max(sortingOrder, floor.sortingOrder + 1);

        ballSprite?.SortingOrder = sortingOrder;
        ballSpriteInside?.SortingOrder = sortingOrder + 1;
        ResetCache();
    }

    public void SetActiveBomb(bool isActive, int numberMove)
    {
        isBomb = isActive;
        spbomb?.Object.SetActive(isActive);
        txtNumberMove?.Text = $"{Math.Max(numberMove, 0)}";
    }

    /// <summary>Takes the ball off the board at once, with no landing step left to run.</summary>
    internal void Discard()
    {
        StopAllTween(complete: false);
        ForceStopRemoveKey();
        Object.Inactive().Destroy();
    }

    private void ShowBody(Sprite sprite, Color color)
    {
        if (isBallImageUI)
            (ballImageInside!.Sprite, ballImageInside.Color) = (sprite, color);
        else
            (ballSpriteInside!.Sprite, ballSpriteInside.Color) = (sprite, color);
    }
}
