namespace Kavro.Platform.Audio;

/// <summary>
/// Makes a clip from struck tones and puffs of noise. Each swells in a few milliseconds and dies away to exactly nothing,
/// so that no clip clicks. Times are in seconds.
/// </summary>
/// <example><c>new Synth().Tone(520, 0.09f, glideTo: 380).Noise(0.02f, volume: 0.1f).ToClip("tap")</c></example>
public sealed class Synth
{
    private const float Attack = 0.004f;
    private const float Decay = 4;

    private float[] m_Samples = [];

    /// <summary>Adds a sine tone, which may glide to another frequency over its length.</summary>
    /// <param name="overtones">The strengths of the second, third and later harmonics, which make it ring like a bell.</param>
    public Synth Tone(
        float hertz, float seconds, float at = 0, float volume = 0.4f,
        float? glideTo = null, ReadOnlySpan<float> overtones = default)
    {
        var samples = Reserve(at, seconds);
        var glide = (glideTo ?? hertz) / hertz;
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            var wave = Math.Sin(phase);

            // As on anything that is struck, the higher a harmonic the sooner it fades.
            for (var n = 0; n < overtones.Length; n++)
                wave += overtones[n] * Math.Sin(phase * (n + 2)) * Math.Exp(-progress * Decay * (n + 1));

            samples[i] += (float)wave * volume * Envelope(i, samples.Length);
            phase += Math.Tau * hertz * MathF.Pow(glide, progress) / AudioClip.SampleRate;
        }

        return this;
    }

    /// <summary>Adds a puff of noise, dulled above <paramref name="cutoffHertz"/>.</summary>
    public Synth Noise(float seconds, float at = 0, float volume = 0.4f, float cutoffHertz = 3000)
    {
        var samples = Reserve(at, seconds);
        var smoothing = 1 - MathF.Exp(-MathF.Tau * cutoffHertz / AudioClip.SampleRate);
        var random = new Random(samples.Length);
        var level = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            level += smoothing * (random.NextSingle() * 2 - 1 - level);
            samples[i] += level * volume * Envelope(i, samples.Length);
        }

        return this;
    }

    /// <summary>The mix so far, turned down if it would distort.</summary>
    public AudioClip ToClip(string name)
    {
        var peak = m_Samples.Aggregate(1f, (loudest, sample) => Math.Max(loudest, Math.Abs(sample)));
        return new AudioClip(name, Array.ConvertAll(m_Samples, sample => sample / peak));
    }

    private static float Envelope(int index, int length)
    {
        var progress = (index + 1f) / length;
        var swell = Math.Min(1, index / (Attack * AudioClip.SampleRate));
        return swell * MathF.Exp(-Decay * progress) * (1 - progress * progress);
    }

    private Span<float> Reserve(float at, float seconds)
    {
        var start = (int)MathF.Round(at * AudioClip.SampleRate);
        var length = (int)MathF.Round(seconds * AudioClip.SampleRate);
        if (start + length > m_Samples.Length)
            Array.Resize(ref m_Samples, start + length);

        return m_Samples.AsSpan(start, length);
    }
}
