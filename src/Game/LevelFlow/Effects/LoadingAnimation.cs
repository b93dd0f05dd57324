/*
 * Builds four balls and a single clip in which each has its own bone, timed a little after the one
 * before.
 */
namespace Kavro.LevelFlow.Effects;

/// <summary>A row of balls that hop one after another.</summary>
internal static class LoadingAnimation
{
    public const string Clip = "animation";

    public static BoneAnimator Build()
    {
        Tone[] tones = [Tone.Red, Tone.Yellow, Tone.Green, Tone.Blue];
        var clip = new BoneClip(Clip, 1.15f);
        var row = new SceneObject("Loading Animation").Size(480, 240);
        foreach (var (i, tone) in tones.Index())
        {
            // The name ties the ball to its bone, so both must use it. The last ball starts at
            // 0.36 and rests at 0.36 + 0.76 = 1.12, just inside the clip's 1.15 seconds.
            var (bone, start) = ($"Ball {i}", 0.12f * i);
            // Centres the row: the offsets are -180, -60, 60 and 180.
            row.Add(Kit.Icon(tone.RoundFace).In(Anchor.Bottom, 120 * (i - 1.5f)).Object.Named(bone));
            clip.Bone(
                bone,
                new Pose(start),
                new Pose(start + 0.08f, Squash: 0.82f),
                new Pose(start + 0.33f, Y: 120, Squash: 1.06f, Ease: Ease.OutQuad),
                new Pose(start + 0.56f, Ease: Ease.InQuad),
                new Pose(start + 0.63f, Squash: 0.8f),
                new Pose(start + 0.76f));
        }

        return row.Attach(new BoneAnimator { Clips = [clip] });
    }
}
