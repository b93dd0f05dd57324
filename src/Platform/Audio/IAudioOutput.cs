namespace Kavro.Platform.Audio;

/// <summary>The loudspeaker.</summary>
public interface IAudioOutput
{
    /// <summary>Plays a clip to its end, over whatever else is playing. A pitch of 2 is an octave up and half as long.</summary>
    void Play(AudioClip clip, float volume, float pitch);
}
