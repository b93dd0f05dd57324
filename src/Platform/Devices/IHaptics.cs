namespace Kavro.Platform.Devices;

/// <summary>The vibration motor.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);
}
