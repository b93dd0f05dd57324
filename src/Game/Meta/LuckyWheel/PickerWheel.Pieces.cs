namespace Kavro.Meta.LuckyWheel;

// Laying the pieces out.
public sealed partial class PickerWheel
{
    /// <summary>The views of the pieces, by index. Empty until the wheel has started.</summary>
    public readonly List<PieceHolder> listPieceObj = [];

    public required Transform PickerWheelTransform;

    /// <summary>Both templates are turned about their origin, which is the wheel's centre.</summary>
    public required SceneObject wheelPieceTemplate;

    public required SceneObject lineTemplate;
    public required SceneObject wheelPiecesParent;
    public required SceneObject linesParent;

    /// <summary>The picture on a gift box's piece.</summary>
    public required Sprite boxReward;

    public float wheelSize = 1;

    /// <summary>The room for a piece's picture and amount on the fullest wheel.</summary>
    public Vector2 pieceMinSize = new(81, 146);

    /// <summary>The same on the emptiest wheel.</summary>
    public Vector2 pieceMaxSize = new(144, 213);

    public void ResetChosePiece() => listPieceObj.ForEach(view => view.highlight.SetActive(false));

    public void Generate()
    {
        for (var index = 0; index < wheelPieces.Count; index++)
            DrawPiece(index);
    }

    public SceneObject InstantiatePiece()
    {
        var fullness = Math.Clamp((float)(wheelPieces.Count - piecesMin) / (piecesMax - piecesMin), 0, 1);
        var copy = wheelPieceTemplate.Clone(wheelPiecesParent);
        copy.Children[0].Transform.Size = Vector2.Lerp(pieceMaxSize, pieceMinSize, fullness);
        return copy;
    }

    public void DrawPiece(int index)
    {
        var spoke = InstantiatePiece();
        var view = spoke.Find<PieceHolder>(includeInactive: true)!;
        listPieceObj.Add(view);
        view.highlight.SetActive(false);
        Fill(view, wheelPieces[index]);

        spoke.Transform.LocalRotation = -pieceAngle * index;
        lineTemplate.Clone(linesParent).Transform.LocalRotation = -(pieceAngle * index + halfPieceAngle);
    }

    protected override void OnCreate()
    {
        PickerWheelTransform.LocalScale = new Vector2(wheelSize);
        if (wheelPieces.Count is < piecesMin or > piecesMax)
            Log.Error($"[ PickerWheelwheel ]  pieces length must be between {piecesMin} and {piecesMax}");
    }

    private void Fill(PieceHolder view, WheelPiece piece)
    {
        var type = piece.typeReward;
        view.amount.Text = type == TypeReward.GOLD ? $"{piece.Amount}" : "";
        view.icon.Sprite = type == TypeReward.GIFTBOX ? boxReward : piece.Icon;
        if (type is not (TypeReward.GOLD or TypeReward.GIFTBOX))
            view.icon.SetNativeSize();

        // A picture with no amount under it moves towards the middle of its piece.
        var (scale, drop) = type switch
        {
            TypeReward.GOLD => (1, 0),
            TypeReward.GIFTBOX => (2, 40),
            TypeReward.BALL => (1 / 1.2f, 20),
            TypeReward.TUBE => (1 / 1.2f, 23),
            _ => (1 / 1.2f, 0),
        };
        view.icon.Transform.LocalScale = new Vector2(scale);
        view.icon.Transform.AnchoredPosition -= new Vector2(0, drop);
    }
}
