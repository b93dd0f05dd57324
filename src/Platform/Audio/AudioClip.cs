namespace Kavro.Platform.Audio;

/// <summary>A short mono sound, with samples from -1 to 1.</summary>
public sealed class AudioClip(string name, float[] samples)
{
    public const int SampleRate = 44100;

    public ReadOnlySpan<float> Samples => samples;

    public float Seconds => (float)samples.Length / SampleRate;

    public override string ToString() => name;
}
