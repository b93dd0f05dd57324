using Kavro.Platform.Audio;

namespace Kavro.LevelFlow.Sound;

public sealed partial class SoundController
{
    // Made ahead by the launch, off the main thread; the clips are never changed, so every build may share them.
    private static (AudioClip Chime, AudioClip Pop)? s_Made;

    public static SoundController Build()
    {
        var (chime, pop) = s_Made ?? (Chime(), Pop());
        return new SoundController
        {
            m_SoundTemplate = new AudioSource { Volume = 0.8f }.OnObject("Sound"),
            m_ListSoundInfo = [new(SoundName.FullTube, chime), new(SoundName.TouchBall, pop)],
        }.OnObject("Sound Controller");
    }

    /// <summary>Synthesises the clips for the next <see cref="Build"/>, on any thread.</summary>
    internal static void MakeClips() => s_Made = (Chime(), Pop());

    /// <summary>A rising bubble over a low knock. It is heard at every move, so it is short and has no edge.</summary>
    private static AudioClip Pop() => new Synth()
        .Tone(440, 0.09f, volume: 0.4f, glideTo: 760, overtones: [0.12f])
        .Tone(220, 0.05f, volume: 0.16f, glideTo: 170)
        .Noise(0.012f, volume: 0.08f, cutoffHertz: 2200)
        .ToClip(nameof(SoundName.TouchBall));

    /// <summary>A major chord on glass, rolled upwards. It starts just after the pop of the move that earned it.</summary>
    private static AudioClip Chime() => new Synth()
        .Tone(523.25f, 0.3f, at: 0.06f, volume: 0.22f, overtones: [0.25f, 0.08f])
        .Tone(659.26f, 0.3f, at: 0.13f, volume: 0.22f, overtones: [0.25f, 0.08f])
        .Tone(783.99f, 0.34f, at: 0.2f, volume: 0.22f, overtones: [0.22f, 0.06f])
        .Tone(1046.5f, 0.5f, at: 0.27f, volume: 0.24f, overtones: [0.18f, 0.04f])
        .ToClip(nameof(SoundName.FullTube));
}
