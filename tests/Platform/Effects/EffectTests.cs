/*
 * Plays a bone animation and a particle burst in an otherwise empty game and checks the poses, the
 * order of the events and that the scene comes to rest.
 */
namespace Kavro.Tests.Platform.Effects;

public sealed class EffectTests
{
    [Fact]
    public void AClipPosesItsBonesReportsItsEventsAndHandsOverToTheNext()
    {
        var arm = new SceneObject("Arm");
        arm.Transform.LocalPosition = new Vector2(100, 0);
        var animator = new BoneAnimator
        {
            Clips =
            [
                new BoneClip("intro", 1).Bone("Arm", new Pose(0), new Pose(1, Y: 50, Ease: Ease.Linear))
                    .Event(0, "lift").Event(0.75f, "wave"),
                new BoneClip("idle", 1),
            ],
        }.OnObject("Figure", arm);
        using var game = TestGame.Empty(animator);
        var heard = new List<string>();
        // Events and completed clips go into one list, so their order relative to each other is
        // checked too.
        animator.EventReached += heard.Add;
        animator.Completed += heard.Add;

        animator.Play("intro");
        animator.Enqueue("idle", loop: true);
        game.Wait(0.5f);
        // Halfway through a linear move from 0 to 50 the offset is 25, added to the arm's own
        // position.
        Assert.Equal(25, arm.Transform.LocalPosition.Y, 0.01f);
        // At 3.25 seconds the intro has ended at 1 and the looping idle at 2 and 3, which gives
        // two "idle" entries. Idle has no track for the arm, so the arm must be back at its
        // starting place.
        game.Wait(2.75f);

        Assert.Equal(["lift", "wave", "intro", "idle", "idle"], heard);
        Assert.Equal(new Vector2(100, 0), arm.Transform.LocalPosition);
    }

    [Fact]
    public void ABurstShowsWhenSwitchedOnAndLeavesTheSceneStill()
    {
        var emitter = new ParticleEmitter { Style = new ParticleStyle { Sprites = [Sprite.White], Burst = 3 } }.OnObject("Burst");
        using var game = TestGame.Empty(emitter);
        // Nothing calls Play: being active in the scene is enough to start the burst.
        using (var picture = game.Render())
            Assert.Equal(255, picture.GetPixel(270, 480).Red);

        game.Wait(1.1f);
        // Settles the redraw flag after the last particle, so the next frame shows whether the
        // finished emitter still asks for drawing.
        game.Render().Dispose();
        game.Step();

        Assert.False(emitter.IsPlaying);
        Assert.False(Scene.NeedsDraw);
    }
}
