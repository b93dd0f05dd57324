/*
 * Plays a card's reveal as a chain: OpenCard puts the card below its place and raises it, and the
 * end of the rise starts FlipCard, which waits, narrows the card to nothing, swaps the faces and
 * widens it again. The default times add up to 0.9 seconds. The running step is held in
 * tweenCurrent, so that a new one can kill it first.
 */
namespace Kavro.Meta.Rewards;

/// <summary>A card that rises into place face down and then turns over.</summary>
public class CardBase : BaseBehaviour
{
    private const float RiseDistance = 1000;

    public required SceneObject faceDown;
    public required SceneObject faceUp;

    // In seconds: the rise, the wait, and both halves of the flip together.
    public float moveDuration1 = 0.3f;
    public float delayOpenCard = 0.3f;
    public float openCardDuration = 0.3f;

    public Action? onComplete;
    public Action? onFaceUp;

    [Transient]
    private Tween? tweenCurrent;

    /// <summary>
    /// Has to keep its first value: OpenCard reads it again after moving the card, as the target of
    /// the rise.
    /// </summary>
    public Vector2 originalPosition => SingleCreateIfNotExist(() => Transform.LocalPosition);

    public virtual void OpenCard(Action? complete)
    {
        onComplete = complete;
        Object.SetActive(true);
        SetFaceUp(false);
        Transform.LocalPosition = originalPosition - RiseDistance * Vector2.UnitY;
        Transform.LocalScale = Vector2.One;

        tweenCurrent?.Kill();
        tweenCurrent = Transform.LocalMoveYTo(originalPosition.Y, moveDuration1).OnComplete(FlipCard);
    }

    public void FlipCard()
    {
        tweenCurrent?.Kill();
        tweenCurrent = new Sequence()
            .AppendInterval(delayOpenCard)
            .Append(Transform.ScaleXTo(0, openCardDuration / 2))
            .AppendCallback(() =>
            {
                // The faces change while the width is zero, so the swap is not seen.
                SetFaceUp(true);
                onFaceUp?.Invoke();
            })
            .Append(Transform.ScaleXTo(1, openCardDuration / 2))
            .OnComplete(() => onComplete?.Invoke());
    }

    public void SetFaceUp(bool isUp)
    {
        faceUp.SetActive(isUp);
        faceDown.SetActive(!isUp);
    }
}
