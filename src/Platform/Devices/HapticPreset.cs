namespace Kavro.Platform.Devices;

/// <summary>The vibrations that the game can ask for.</summary>
public enum HapticPreset
{
    Selection,
    LightImpact,
    Success,
    Failure,
}
