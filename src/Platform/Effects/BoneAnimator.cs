/*
 * Moves, turns, scales and fades named objects below its own by sampling keyframed tracks in each
 * update. Play and Enqueue choose a clip; Begin binds its bones, returns all bound bones to rest
 * and shows the first pose. OnUpdate then advances the time, poses the bones, raises events and
 * goes on to another pass, a queued clip or a stop. Poses are relative to the transforms and
 * alphas that each Bone captured when it was bound.
 */
namespace Kavro.Platform.Effects;

/// <summary>Plays one <see cref="BoneClip"/> at a time, in scaled time. The bones' set-up pose is how they first stand.</summary>
public sealed class BoneAnimator : Component
{
    [Transient] private readonly Dictionary<string, Bone> m_Bones = [];
    [Transient] private readonly Queue<(BoneClip Clip, bool Loops)> m_Queued = [];
    [Transient] private BoneClip? m_Clip;
    private bool m_Loops;
    private float m_Time;
    /// <summary>
    /// Counts the clips begun, so that OnUpdate notices when a listener has started another, even
    /// the same one again.
    /// </summary>
    private int m_Run;

    /// <summary>A clip passed one of its events.</summary>
    public event Action<string>? EventReached;

    /// <summary>A clip of this name reached its end; a looping one does so on every pass.</summary>
    public event Action<string>? Completed;

    public required IReadOnlyList<BoneClip> Clips { get; set; }

    /// <summary>The name of the clip that is playing.</summary>
    public string? Current => m_Clip?.Name;

    public void Play(string clip, bool loop = false)
    {
        m_Queued.Clear();
        Begin(ClipNamed(clip), loop);
    }

    /// <summary>Plays a clip once those before it have ended.</summary>
    public void Enqueue(string clip, bool loop = false)
    {
        if (m_Clip is null)
            Play(clip, loop);
        else
            m_Queued.Enqueue((ClipNamed(clip), loop));
    }

    protected internal override void OnUpdate()
    {
        if (m_Clip is not { } clip)
            return;

        var (run, from) = (m_Run, m_Time);
        m_Time += Time.Delta;
        var isOver = m_Time >= clip.Duration;
        Show(clip, MathF.Min(m_Time, clip.Duration));

        // A listener may start another clip, and then this one has no more to say.
        for (var i = 0; i < clip.Events.Count && run == m_Run; i++)
        {
            // An event exactly at the new time waits for the next frame, so it fires once. The
            // last step takes all that remain: in a clip of 1 second, going from 0.95 to 1.05
            // still fires an event at 1.
            if (clip.Events[i].Time >= from && (isOver || clip.Events[i].Time < m_Time))
                EventReached?.Invoke(clip.Events[i].Name);
        }

        if (!isOver || run != m_Run)
            return;

        // The state moves on before Completed is raised, so a listener that calls Play has the
        // last word. A queued clip also ends a loop, once the current pass is over.
        m_Time = 0;
        if (m_Queued.TryDequeue(out var next))
            Begin(next.Clip, next.Loops);
        else if (!m_Loops)
            m_Clip = null;
        Completed?.Invoke(clip.Name);
    }

    private BoneClip ClipNamed(string name) =>
        Clips.FirstOrDefault(clip => clip.Name == name)
        ?? throw new ArgumentException($"{this} has no clip \"{name}\".", nameof(name));

    private void Begin(BoneClip clip, bool loop)
    {
        // A bone is bound once, and its pose at that moment stays the rest pose for later clips.
        foreach (var name in clip.Tracks.Keys.Where(name => !m_Bones.ContainsKey(name)))
        {
            var member = Object.Subtree().FirstOrDefault(member => member.Name == name);
            m_Bones[name] = new Bone(member ?? throw new InvalidOperationException($"{this} has no bone \"{name}\"."));
        }

        (m_Clip, m_Loops, m_Time) = (clip, loop, 0);
        m_Run++;
        // Without this, bones that the new clip has no track for would keep the last clip's pose.
        ResetPose();
        Show(clip, 0);
    }

    private void ResetPose()
    {
        foreach (var bone in m_Bones.Values)
            bone.Take(Pose.Rest);
    }

    private void Show(BoneClip clip, float time)
    {
        foreach (var (name, keys) in clip.Tracks)
            m_Bones[name].Take(Pose.At(keys, time));
    }

    private sealed class Bone(SceneObject member)
    {
        private readonly Vector2 m_Position = member.Transform.AnchoredPosition;
        private readonly float m_Rotation = member.Transform.LocalRotation;
        private readonly Vector2 m_Scale = member.Transform.LocalScale;
        private readonly (Drawable Drawable, float Alpha)[] m_Skin =
            [.. member.FindAll<Drawable>(true).Select(part => (part, part.Alpha))];
        private float m_Alpha = 1;

        public void Take(Pose pose)
        {
            member.Transform.AnchoredPosition = m_Position + new Vector2(pose.X, pose.Y);
            member.Transform.LocalRotation = m_Rotation + pose.Rotation;
            // Squash trades height for width: 0.8 gives 1.2 across and 0.8 up.
            member.Transform.LocalScale = m_Scale * pose.Scale * new Vector2(2 - pose.Squash, pose.Squash);
            if (pose.Alpha == m_Alpha)
                return;

            m_Alpha = pose.Alpha;
            foreach (var (drawable, alpha) in m_Skin)
                drawable.Alpha = alpha * pose.Alpha;
        }
    }
}
