/*
 * Lays out the kinds of tutorial step: a text alone, or with a hand that points at one tube or
 * moves between two. The fields set here decide what TweenHand does later: nothing without a hand,
 * a bob without both points, a drag with them.
 */
namespace Kavro.LevelFlow.Tutorial;

public sealed partial class TutorialStep
{
    /// <summary>A text above the board.</summary>
    public static TutorialStep Say(string term) => new TutorialStep().OnObject(term, Plate(term).On(Anchor.Top, 0, -372)).Stretch();

    /// <summary>A text below the board, for a full board that leaves no room above it.</summary>
    public static TutorialStep SayBelow(string term) =>
        new TutorialStep().OnObject(term, Plate(term).On(Anchor.Bottom, 0, 240)).Stretch();

    public static TutorialStep Tap(int tube, string term)
    {
        var step = Say(term);
        // As a child of the pin, the hand follows its tube while it bobs in local height, from
        // -0.5 up to 0 and back.
        step.TutorialHand = Hand().At(0, -0.5f);
        return step.Holding(BoardSpace(Pin(tube).Add(step.TutorialHand)));
    }

    public static TutorialStep Drag(int from, int to, string term)
    {
        var (step, start, end) = (Say(term), Pin(from), Pin(to));
        (step.TutorialHand, step.handPositionStart, step.handPositionEnd) = (Hand(), start.Transform, end.Transform);
        // Hand and pins are siblings, so TweenHand can copy a pin's local position straight to the
        // hand.
        return step.Holding(BoardSpace(start, end, step.TutorialHand));
    }

    private static SceneObject Plate(string term) =>
        Kit.Banner(Kit.Heading(term).Font(48).Wrapped()).Padding(2 * Kit.Space, 14).Width(984).PassPointer();

    /// <summary>The hand is measured in the board's units, a hundred points each.</summary>
    private static SceneObject BoardSpace(params ReadOnlySpan<SceneObject> children)
    {
        var space = new SceneObject("Board Space", children);
        space.Transform.LocalScale = new Vector2(100);
        return space;
    }

    private static SceneObject Pin(int tube) => new TubePin { tubeIndex = tube }.OnObject($"Tube {tube}");

    private static Image Hand()
    {
        var hand = Kit.Icon(TutorialArt.Hand, 2.2f);
        // Position and rotation then refer to the fingertip, not the middle of the picture.
        hand.Transform.Pivot = TutorialArt.Fingertip;
        hand.Transform.LocalRotation = 20;
        return hand;
    }
}
