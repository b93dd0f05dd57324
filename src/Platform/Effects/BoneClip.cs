namespace Kavro.Platform.Effects;

/// <summary>A named, keyframed animation of the objects below a <see cref="BoneAnimator"/>, which it knows by name.</summary>
public sealed class BoneClip(string name, float duration)
{
    public string Name => name;

    public float Duration => duration;

    internal Dictionary<string, Pose[]> Tracks { get; } = [];

    internal List<(float Time, string Name)> Events { get; } = [];

    /// <summary>Gives a bone its keys, in order of time.</summary>
    public BoneClip Bone(string bone, params Pose[] keys)
    {
        Tracks[bone] = keys;
        return this;
    }

    public BoneClip Event(float time, string eventName)
    {
        Events.Add((time, eventName));
        return this;
    }
}
