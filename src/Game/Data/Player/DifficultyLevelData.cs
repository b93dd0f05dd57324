namespace Kavro.Data.Player;

/// <summary>Progress within one difficulty. Unlike in <see cref="PlayerSecret"/>, all three count from 1.</summary>
public sealed class DifficultyLevelData
{
    public int level;
    public int levelFirstTime;
    public int unlockLevel;

    /// <summary>The highest level that may be played. A fresh record has unlocked nothing, yet its first level is open.</summary>
    public int ReachedLevel() => Math.Max(unlockLevel, 1);
}
