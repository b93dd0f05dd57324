/*
 * Runs tweens and sequences in an empty TestGame and checks where the thing stands, and which
 * callbacks ran, after set waits. TwoLegs builds the sequence that several tests share: linear
 * from 0 to 10 to 20, one second a leg, so the position is ten times the seconds played. Note
 * makes callbacks that write to m_Calls, which shows their order and number.
 */
namespace Kavro.Tests.Platform.Tweens;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom, so the game is made before the thing is added to the
    /// scene.
    /// </summary>
    private readonly TestGame m_Game = TestGame.Empty();
    private readonly Transform m_Thing = Scene.Add(new SceneObject("Thing")).Transform;
    private readonly List<string> m_Calls = [];

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var step = 0; step < 1000; step++)
            {
                var jump = MathF.Abs(ease.Apply((step + 1) / 1000f) - ease.Apply(step / 1000f));
                // Over a thousandth of the time, 0.03 allows a slope of up to 30, so steep eases
                // pass and a break does not.
                Assert.True(jump < 0.03f, $"{ease} jumps at step {step}");
            }
        }

        Assert.Equal(0.75f, Ease.OutQuad.Apply(0.5f));
    }

    [Theory]
    [InlineData(false, 5, "")]
    [InlineData(true, 20, "halfway complete")]
    public void KillingLeavesASequenceWhereItIsOrPlaysItOut(bool complete, float x, string calls)
    {
        TwoLegs().WithId("move").OnComplete(Note("complete"));
        m_Game.Wait(0.5f);
        Tween.Kill("move", complete);
        // The second kill finds nothing left to end, so "complete" is noted once and not twice.
        Tween.Kill("move", complete);
        m_Game.Wait(2);

        Assert.Equal(x, m_Thing.LocalPosition.X, 0.01f);
        Assert.Equal(calls, string.Join(' ', m_Calls));
        Assert.Equal(0, Tween.RunningCount);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 5, 20, 2)]
    [InlineData(LoopMode.Yoyo, 15, 0, 1)]
    public void ALoopingSequenceRewindsItsMembers(LoopMode mode, float duringSecondPass, float atEnd, int callbacks)
    {
        var sequence = TwoLegs().WithLoops(2, mode).WithDelay(1);
        m_Game.Wait(3.5f);
        // After 1 second of delay and 2 of the first pass, this is half a second into the second:
        // 5 when restarted, 20 - 5 = 15 on the way back.
        Assert.Equal(duringSecondPass, m_Thing.LocalPosition.X, 0.01f);
        m_Game.Wait(1.5f);

        Assert.Equal(atEnd, m_Thing.LocalPosition.X, 0.01f);
        // The way back of a yoyo passes the callback without calling it, hence 1 and not 2.
        Assert.Equal(callbacks, m_Calls.Count);
        Assert.False(sequence.IsAlive);
    }

    [Fact]
    public void ADestroyedTargetEndsItsSequenceWithoutCompletion()
    {
        TwoLegs().OnComplete(Note("complete"));
        m_Thing.Object.Destroy();
        m_Game.Wait(3);
        Assert.Empty(m_Calls);
    }

    [Fact]
    public void ASequenceKilledFromItsOwnCallbackGoesNoFurther()
    {
        var sequence = new Sequence();
        sequence.AppendCallback(() => sequence.Kill()).AppendCallback(Note("too far")).OnComplete(Note("complete"));
        // Callbacks take no time, so the second would be due in this same step if the kill did not
        // stop it.
        m_Game.Step();
        Assert.Empty(m_Calls);
    }

    [Fact]
    public void DelayedCallsRunOnRealTime()
    {
        Time.Scale = 0;
        Tween.After(0.5f, Note("real"));
        Tween.After(0.5f, Note("scaled"), isRealTime: false);
        m_Game.Wait(0.5f);
        Assert.Equal(["real"], m_Calls);
    }

    [Fact]
    public void CurvesAndShakesEndExactlyInPlace()
    {
        var end = new Vector2(4, 1);
        new Sequence().Append(m_Thing.MoveAlongCurve(end, start => (start, new Vector2(2, 6)), 1)).Append(m_Thing.Shake(0.5f, 1));
        m_Game.Wait(0.4f);
        // The curve ends at height 1, so a height above 2 comes from the pull of the point at
        // height 6.
        Assert.True(m_Thing.Position.Y > 2);
        m_Game.Wait(2);
        Assert.Equal(end, m_Thing.Position);
    }

    private Action Note(string call) => () => m_Calls.Add(call);

    private Sequence TwoLegs() => new Sequence()
        .Append(m_Thing.LocalMoveXTo(10, 1).WithEase(Ease.Linear))
        .AppendCallback(Note("halfway"))
        .Append(m_Thing.LocalMoveXTo(20, 1).WithEase(Ease.Linear));
}
