namespace Kavro.Meta.Home;

internal static partial class Logo
{
    private const float HopTime = 1.5f;

    /// <summary>The letters drop in one by one, the tubes sprout behind them, and the last ball falls into the wrong tube.</summary>
    private static BoneClip IntroClip()
    {
        var clip = new BoneClip(Intro, 1.8f);
        for (var i = 0; i < Lettering.LetterCount; i++)
        {
            var start = 0.08f * i;
            clip.Bone(
                Lettering.LetterBone(i),
                new(start, Y: 420, Squash: 1.2f, Alpha: 0),
                new(start + 0.26f, Squash: 1.15f, Ease: Ease.InQuad),
                new(start + 0.34f, Y: -28, Squash: 0.78f, Ease: Ease.OutQuad),
                new(start + 0.5f, Y: 36, Squash: 1.08f, Ease: Ease.OutQuad),
                new(start + 0.68f));
        }

        for (var i = 0; i < s_Tubes.Length; i++)
            clip.Bone(TubeBone(i), new(0.5f + 0.1f * i, Scale: 0), new(0.9f + 0.1f * i, Ease: Ease.OutBack));

        var unseen = Key(1.05f, AlongTube(-1, 820)) with { Alpha = 0 };
        return clip.Bone(Hopper, [unseen, .. Landing(1.15f, -1, 760)]).Event(1.75f, EndTrail);
    }

    /// <summary>The ball hops over and completes its tube, the letters cheer, and it hops back for another go.</summary>
    private static BoneClip IdleClip()
    {
        const float there = 0.4f, cheer = there + HopTime - 0.3f, back = 3.6f;
        var clip = new BoneClip(Idle, 6).Bone(Hopper, [.. Hop(there, from: -1), .. Hop(back, from: 1)]);

        // The first start only arms the trail; the second, as the ball leaves the glass, lights it.
        foreach (var start in new[] { there, back })
            clip.Event(start, StartTrail).Event(start + 0.12f, StartTrail).Event(start + HopTime + 0.1f, EndTrail);

        for (var i = 0; i < Lettering.LetterCount; i++)
        {
            var start = cheer + 0.09f * i;
            clip.Bone(
                Lettering.LetterBone(i),
                new(start),
                new(start + 0.2f, Y: 40, Rotation: i % 2 == 0 ? 5 : -5, Squash: 1.06f, Ease: Ease.OutQuad),
                new(start + 0.4f, Y: -8, Squash: 0.93f, Ease: Ease.InQuad),
                new(start + 0.58f));
        }

        return clip;
    }

    private static IEnumerable<Pose> Hop(float start, int from)
    {
        const float clearance = 570, rise = 0.25f, flight = 0.7f, arc = 150;
        const int steps = 14;

        yield return Key(start, AlongTube(from, Toys.SlotHeight(3)));
        for (var step = 0; step < steps; step++)
        {
            // Half an ellipse, which leaves one mouth and meets the other going straight up and down.
            var (sin, cos) = float.SinCosPi((float)step / steps);
            var point = AlongTube(from, clearance) * new Vector2(cos, 1) + new Vector2(0, arc * sin);
            yield return Key(start + rise + flight * step / steps, point, step == 0 ? Ease.InQuad : Ease.Linear);
        }

        foreach (var key in Landing(start + rise + flight, -from, clearance))
            yield return key;
    }

    private static Pose[] Landing(float start, int side, float height)
    {
        var rest = Toys.SlotHeight(3);
        return
        [
            Key(start, AlongTube(side, height)),
            Key(start + 0.2f, AlongTube(side, rest)),
            Key(start + 0.36f, AlongTube(side, rest + 44), Ease.OutQuad),
            Key(start + 0.52f, AlongTube(side, rest), Ease.InQuad),
        ];
    }

    private static Pose Key(float time, Vector2 point, Ease ease = Ease.Linear) => new(time, point.X, point.Y, Ease: ease);
}
