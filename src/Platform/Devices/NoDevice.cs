using Kavro.Platform.Audio;

namespace Kavro.Platform.Devices;

/// <summary>Takes the place of each device that the host does not have. No desktop has a vibration motor.</summary>
internal sealed class NoDevice : IAudioOutput, IHaptics, ILinkOpener
{
    public static NoDevice Instance { get; } = new();

    public void Play(AudioClip clip, float volume, float pitch) { }

    public void Play(HapticPreset preset) { }

    public bool Open(Uri link) => false;
}
