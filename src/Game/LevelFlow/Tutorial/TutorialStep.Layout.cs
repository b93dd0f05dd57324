namespace Kavro.LevelFlow.Tutorial;

public sealed partial class TutorialStep
{
    /// <summary>A text above the board.</summary>
    public static TutorialStep Say(string term) => new TutorialStep().OnObject(term, Text(term).DockTop(296, 72)).Stretch();

    /// <summary>A text below the board, for a full board that leaves no room above it.</summary>
    public static TutorialStep SayBelow(string term) => new TutorialStep().OnObject(term, Text(term).DockBottom(190, 72)).Stretch();

    public static TutorialStep Tap(int tube, string term) => Say(term).Holding(BoardSpace(Pin(tube).Add(Hand().At(0, -0.5f))));

    public static TutorialStep Drag(int from, int to, string term)
    {
        var (start, end) = (Pin(from), Pin(to));
        var step = Say(term).Holding(BoardSpace(start, end, Hand()));
        (step.handPositionStart, step.handPositionEnd) = (start.Transform, end.Transform);
        return step;
    }

    private static Label Text(string term) => Kit.Heading(term).Wrapped().Height(140);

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
        hand.Transform.Pivot = TutorialArt.Fingertip;
        hand.Transform.LocalRotation = 20;
        return hand;
    }
}
