namespace Kavro.Platform.Devices;

public enum HapticPreset
{
    Selection,
    LightImpact,
    Success,
    Failure,
}
