using Kavro.Meta.Rewards;
using Kavro.Platform.Input;

namespace Kavro.Tests.Playthroughs;

// Most clicks are aimed, or the monkey would never get past the first screen.
public sealed partial class Monkey
{
    private readonly Dictionary<string, int> m_ClickCounts = [];

    private static string PathOf(SceneObject member) => member.Parent is { } parent ? $"{PathOf(parent)}/{member.Name}" : member.Name;

    private static string NameOf(Control control) => $"{PathOf(control.Object)}#{control.Object.SiblingIndex}";

    private void ClickControl()
    {
        if (PickControl() is { } control)
            m_Game.Click(control);
        else
            Wait();
    }

    private void DoubleClick()
    {
        if (PickControl() is not { } control)
            return;

        var (point, gap) = (TestGame.PointOf(control), m_Random.Next(2, 20));
        Note($"and again {gap} frames later");
        var before = m_Game.Player.money;
        m_Game.Click(point);
        m_Game.Step(gap);
        m_Invariants.Check();

        var between = m_Game.Player.money;
        var isSameButton = HitTest.ControlOf(HitTest.At(point)) == control;
        m_Game.Click(point);
        m_Game.Step(2);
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

    private void ClickAnywhere()
    {
        var point = PickPoint();
        Note($"click {point}, on {HitTest.At(point)}");
        m_Game.Click(point);
    }

    private void DragBall()
    {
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
        Pick<Action>([Wait, Wait, Minimise, Type])();
        m_Game.Release(point);
    }

    private void TurnWheel()
    {
        var (point, notches) = (PickPoint(), m_Random.Next(-12, 13));
        Note($"turn the wheel by {notches} at {point}");
        InputFeed.PointerMove(point);
        InputFeed.Wheel(new Vector2(0, notches));
        m_Game.Step();
    }

    /// <summary>A live control. A list's many cells count as one, and whatever has seldom been clicked comes first.</summary>
    private Control? PickControl()
    {
        var kinds = Scene.FindAll<Control>().Where(control => control is not ScrollView && TestGame.CanClick(control))
            .GroupBy(control => PathOf(control.Object))
            .ToList();
        if (kinds.Count == 0)
            return null;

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
