using Kavro.Platform.Audio;

namespace Kavro.Meta.LuckyWheel;

/// <summary>A wheel of pieces. It draws the winner first, and then turns until that piece is under the pointer at its top.</summary>
public sealed partial class PickerWheel : Component
{
    public const int piecesMin = 2;
    public const int piecesMax = 12;

    /// <summary>The part that turns.</summary>
    public required Transform wheelCircle;

    public required Transform pointer;
    public required AudioSource audioSource;
    public required AudioClip tickAudioClip;

    /// <summary>The wheel is drawn from these when it starts. From then on only their chances may change.</summary>
    public required List<WheelPiece> wheelPieces;

    public float volume = 0.5f;
    public float pitch = 1;

    /// <summary>In seconds.</summary>
    public int spinDuration = 8;

    /// <summary>Whole turns for each second of a spin.</summary>
    public int spinMultiplierSpeed = 2;

    public Curve easeCurve = Curve.Diagonal;
    public bool shouldUseCustomEaseCurve;

    private readonly List<int> nonZeroChancesIndices = [];
    private double accumulatedWeight;
    private Action? onSpinStartEvent;
    private Action<WheelPiece, int>? onSpinEndEvent;

    public bool IsSpinning { get; private set; }

    /// <summary>In whole degrees; whatever is left over lies after the last piece.</summary>
    public float pieceAngle => 360 / wheelPieces.Count;

    public float halfPieceAngle => pieceAngle / 2;

    /// <summary>How far from a piece's middle the wheel may stop, so that nobody has to wonder which piece it is.</summary>
    public float halfPieceAngleWithPaddings => halfPieceAngle * 0.75f;

    /// <summary>Holds for the next spin only.</summary>
    public void OnSpinStart(Action action) => onSpinStartEvent = action;

    /// <inheritdoc cref="OnSpinStart"/>
    public void OnSpinEnd(Action<WheelPiece, int> action) => onSpinEndEvent = action;

    public void Spin()
    {
        if (IsSpinning)
            return;

        IsSpinning = true;
        onSpinStartEvent?.Invoke();

        var index = GetRandomPieceIndex();
        if (wheelPieces[index].Chance == 0 && nonZeroChancesIndices.Count > 0)
            index = Dice.Pick(nonZeroChancesIndices);

        var rest = pieceAngle * index + Dice.Range(-halfPieceAngleWithPaddings, halfPieceAngleWithPaddings);
        var (winner, passing) = (wheelPieces[index], PiecesPassed());
        var turn = wheelCircle.RotateTo(rest - 360 * spinDuration * spinMultiplierSpeed, spinDuration);
        turn = shouldUseCustomEaseCurve ? turn.WithEase(easeCurve) : turn.WithEase(Ease.OutCubic);
        turn.OnUpdate(() =>
        {
            if (passing != PiecesPassed())
                Tick();
            passing = PiecesPassed();
        });
        turn.OnComplete(() =>
        {
            (wheelCircle.LocalRotation, IsSpinning) = (rest, false);
            onSpinEndEvent?.Invoke(winner, index);
            (onSpinStartEvent, onSpinEndEvent) = (null, null);
        });
    }

    public int GetRandomPieceIndex()
    {
        var draw = Dice.Value * accumulatedWeight;
        return Math.Max(0, wheelPieces.FindIndex(piece => piece._weight >= draw));
    }

    public void CalculateWeightsAndIndices()
    {
        accumulatedWeight = 0;
        nonZeroChancesIndices.Clear();
        foreach (var (index, piece) in wheelPieces.Index())
        {
            accumulatedWeight += piece.Chance;
            (piece.Index, piece._weight) = (index, accumulatedWeight);
            if (piece.Chance > 0)
                nonZeroChancesIndices.Add(index);
        }
    }

    public void SetupAudio() => (audioSource.Clip, audioSource.Volume, audioSource.Pitch) = (tickAudioClip, volume, pitch);

    protected override void OnStart()
    {
        SetupAudio();
        Generate();
        CalculateWeightsAndIndices();
        if (nonZeroChancesIndices.Count == 0)
            Log.Error("You can't set all pieces chance to zero");
    }

    private int PiecesPassed() => (int)MathF.Floor((halfPieceAngle + wheelCircle.LocalRotation) / pieceAngle);

    // A peg has gone by and knocked the pointer aside.
    private void Tick()
    {
        if (Pool.Get<PlayerSecret>().isSoundOn)
            audioSource.Play();
        Tween.KillAllOf(pointer.Object);
        pointer.LocalRotation = 22;
        pointer.RotateTo(0, 0.18f).WithEase(Ease.OutBack);
    }
}
