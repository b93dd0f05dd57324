namespace Kavro.LevelFlow.Tutorial;

/// <summary>One text of a tutorial, and the hand that goes with it.</summary>
public sealed partial class TutorialStep : BaseBehaviour
{
    /// <summary>With both points the hand shows a drag; without, it bobs where it stands.</summary>
    public Transform? handPositionStart;

    /// <inheritdoc cref="handPositionStart"/>
    public Transform? handPositionEnd;

    /// <summary>Null in a step that only explains.</summary>
    public Image? TutorialHand { get; private set; }

    public Label TutorialText => SingleGetChild<Label>(includeInactive: true);

    public void TweenHand()
    {
        if (TutorialHand?.Transform is not { } hand)
            return;

        if (handPositionStart is not { } start || handPositionEnd is not { } end)
        {
            hand.LocalMoveYTo(hand.LocalPosition.Y + 0.5f, 0.5f).WithLoops(Tween.Forever, LoopMode.Yoyo);
            return;
        }

        // The points follow their tubes, so they are read anew at every step of the way.
        hand.LocalPosition = start.LocalPosition;
        new Sequence()
            .Append(Tween.Value(0, 1, 1, share => hand.LocalPosition = Vector2.Lerp(start.LocalPosition, end.LocalPosition, share)))
            .AppendInterval(0.5f)
            .WithLoops(Tween.Forever)
            .BoundTo(Object);
    }
}
