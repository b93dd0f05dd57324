/*
 * Plays the pointer side of the random player: clicks, double clicks, drags, holds and wheel
 * turns. Aimed actions take a target from PickControl or PickTube, the others a bare point from
 * PickPoint, and both reach the game through m_Game or InputFeed. What is about to happen is noted
 * first, so the diary of a failed run ends with the action that broke it. Choices draw from the
 * shared m_Random, so an added or reordered draw changes what a seed plays.
 */
using Kavro.Meta.Rewards;
using Kavro.Platform.Input;

namespace Kavro.Tests.Playthroughs;

// Most clicks are aimed, or the monkey would never get past the first screen.
public sealed partial class Monkey
{
    /// <summary>
    /// Picks so far for each key of KindOf. PickControl raises a count even when the control is
    /// then held instead of clicked, and the counts outlive restarts of the game.
    /// </summary>
    private readonly Dictionary<string, int> m_ClickCounts = [];

    private static string PathOf(SceneObject member) =>
        member.Parent is { } parent ? $"{PathOf(parent)}/{member.Name}" : member.Name;

    private static string NameOf(Control control) => $"{PathOf(control.Object)}#{control.Object.SiblingIndex}";

    /// <summary>
    /// Forty cells of one list, each with a button of the same name, share one key. Outside a list
    /// the sibling index keeps controls of the same name apart.
    /// </summary>
    private static string KindOf(Control control) =>
        ((Component?)control.Object.FindAbove<ScrollView>() ?? control.Object.FindAbove<GridLayout>()) is { } list
            ? $"{PathOf(list.Object)}/{control.Name}"
            : NameOf(control);

    private void ClickControl()
    {
        // With nothing to click, only time can bring up a control.
        if (PickControl() is not { } control)
        {
            Wait();
            return;
        }

        m_Game.Click(control);

        // Half of the time it lets the next screen come in, or it would only ever find the buttons that are there at once.
        if (Chance(0.5f))
        {
            m_Invariants.Check();
            Wait();
        }
    }

    private void DoubleClick()
    {
        if (PickControl() is not { } control)
            return;

        // The point is fixed before the first click, which may move or remove the control. The gap
        // is 2 to 19 frames.
        var (point, gap) = (TestGame.PointOf(control), m_Random.Next(2, 20));
        Note($"and again {gap} frames later");
        var before = m_Game.Player.money;
        m_Game.Click(point);
        m_Game.Step(gap);
        m_Invariants.Check();

        var between = m_Game.Player.money;
        // If another control has come under the point, its payment is no second payment of this
        // one.
        var isSameButton = HitTest.ControlOf(HitTest.At(point)) == control;
        m_Game.Click(point);
        m_Game.Step(2);
        // Gold of 100, 120, 140 counts as paid twice. 100, 100, 120 does not, as only one of the
        // clicks was followed by a gain.
        var isPaidTwice = isSameButton && before < between && between < m_Game.Player.money;
        Assert.False(isPaidTwice && control.Object.FindAbove<ButtonShowRewardWithDelay>() is null, "The button paid twice.");
    }

    private void TapTube()
    {
        if (PickTube() is not { } tube)
        {
            ClickControl();
            return;
        }

        Note($"tap tube {tube.tubeIndex}");
        m_Game.Click(tube);
    }

    // Moves that are allowed but lead nowhere are the way to a stuck board and to a bomb going off.
    private void PlayBadly()
    {
        var board = m_Game.Board;
        Note("play badly");
        for (var left = m_Random.Next(1, 40); left > 0 && m_Game.IsBoardOpen; left--)
        {
            // Each move is a click to lift and a click to drop, so it has to begin with no ball
            // lifted.
            m_Game.PutBallBack();
            var tubes = board.ShownTubes.Where(TestGame.CanClick).ToList();
            // Only the first ball of a source is tried, and an empty tube can only be a target.
            List<(Vector2 From, Vector2 To)> moves =
            [
                .. from source in tubes
                   from target in tubes
                   where source != target && source.listBall is [var ball, ..] && board.CheckMovable(ball, target)
                   select (TestGame.PointOf(source), TestGame.PointOf(target)),
            ];
            // The stuck board is left as it is, for the next actions to cope with.
            if (moves.Count == 0)
                return;

            var move = Pick(moves);
            m_Game.Click(move.From);
            m_Game.Click(move.To);
        }
    }

    private void ClickAnywhere()
    {
        var point = PickPoint();
        Note($"click {point}, on {HitTest.At(point)}");
        m_Game.Click(point);
    }

    private void DragBall()
    {
        // Both picks may give the same tube, which makes a drag that ends where it began.
        if (PickTube() is { } from && PickTube() is { } to)
            Drag(TestGame.PointOf(from), TestGame.PointOf(to));
    }

    private void DragAnywhere() => Drag(PickPoint(), PickPoint());

    private void Drag(Vector2 from, Vector2 to)
    {
        Note($"drag from {from}, on {HitTest.At(from)}, to {to}");
        m_Game.Drag(from, to, seconds: Pick([0.05f, 0.3f]), rest: Pick([0, 0.2f]));
    }

    // The game goes on under the finger, so the release may meet another screen than the press did.
    private void HoldAndWait()
    {
        ISceneMember? target = Chance(0.5f) ? PickControl() : PickTube();
        var point = target is null ? PickPoint() : TestGame.PointOf(target);
        Note($"hold {point}");
        m_Game.Press(point);
        // Wait is listed twice, so half of the holds are plain waits.
        Pick<Action>([Wait, Wait, Minimise, Type])();
        m_Game.Release(point);
    }

    private void TurnWheel()
    {
        var (point, notches) = (PickPoint(), m_Random.Next(-12, 13));
        Note($"turn the wheel by {notches} at {point}");
        // The wheel event carries no position, so the pointer has to be moved there first.
        InputFeed.PointerMove(point);
        InputFeed.Wheel(new Vector2(0, notches));
        m_Game.Step();
    }

    /// <summary>A live control. A list's many cells count as one, and whatever has seldom been clicked comes first.</summary>
    private Control? PickControl()
    {
        var kinds = Scene.FindAll<Control>().Where(control => control is not ScrollView && TestGame.CanClick(control))
            .GroupBy(KindOf)
            .ToList();
        if (kinds.Count == 0)
            return null;

        // A kind picked four times weighs 1/5 against 1 for a new one, so old kinds grow rare but
        // never drop out.
        var kind = PickWeighted(kinds, kind => 1.0 / (1 + m_ClickCounts.GetValueOrDefault(kind.Key)));
        m_ClickCounts[kind.Key] = m_ClickCounts.GetValueOrDefault(kind.Key) + 1;
        var control = Pick([.. kind]);
        Note($"click {NameOf(control)}");
        return control;
    }

    private TubeSprite? PickTube() =>
        m_Game.Board.ShownTubes.Where(TestGame.CanClick).ToList() is { Count: > 0 } tubes ? Pick(tubes) : null;

    private Vector2 PickPoint() => new(m_Random.Next((int)Stage.Width), m_Random.Next((int)Stage.Height));
}
