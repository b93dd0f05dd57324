namespace Kavro.Platform.Audio;

/// <summary>Plays a clip. Clips are short, so each one rings out: playing again sounds over the last.</summary>
public sealed class AudioSource : Component
{
    [Transient] private double m_EndsAt;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0.1f, 10); } = 1;

    /// <summary>Goes by the stepped clock, so that the game behaves alike with and without a sound device.</summary>
    public bool IsPlaying => Time.RealElapsed < m_EndsAt;

    public void Play()
    {
        if (Clip is null)
            return;

        m_EndsAt = Math.Max(m_EndsAt, Time.RealElapsed + Clip.Seconds / Pitch);
        Machine.Audio.Play(Clip, Volume, Pitch);
    }
}
