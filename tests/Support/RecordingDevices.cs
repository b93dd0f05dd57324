/*
 * Appends each sound, vibration and link request to a list in call order, so a test can read back
 * what was asked for.
 */
using Kavro.Platform.Audio;
using Kavro.Platform.Devices;

namespace Kavro.Tests.Support;

/// <summary>A loudspeaker, a vibration motor and a browser that only take notes.</summary>
public sealed class RecordingDevices : IAudioOutput, IHaptics, ILinkOpener
{
    public List<(AudioClip Clip, float Volume, float Pitch)> Sounds { get; } = [];

    public List<HapticPreset> Haptics { get; } = [];

    public List<string> Links { get; } = [];

    void IAudioOutput.Play(AudioClip clip, float volume, float pitch) => Sounds.Add((clip, volume, pitch));

    void IHaptics.Play(HapticPreset preset) => Haptics.Add(preset);

    bool ILinkOpener.Open(Uri link)
    {
        // AbsoluteUri throws on a relative link, and gives a bare web host a trailing slash.
        Links.Add(link.AbsoluteUri);
        return true;
    }
}
