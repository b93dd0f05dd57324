namespace Kavro.LevelFlow;

/// <summary>Haptic feedback, for a player who has not switched it off.</summary>
internal static class Vibration
{
    public static void Play(HapticPreset preset)
    {
        if (Pool.Get<PlayerSecret>().isHapticFeedback)
            Machine.Haptics.Play(preset);
    }
}
