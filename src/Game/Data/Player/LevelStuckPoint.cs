namespace Kavro.Data.Player;

/// <summary>Has the player meet one level's board at another level's place. Both are level numbers.</summary>
public sealed class LevelStuckPoint
{
    /// <summary>The level whose board is played.</summary>
    public int dataLevel;

    /// <summary>The level at which it is played.</summary>
    public int levelIndex;

    /// <summary>1 when the rule holds for every player, else 0. Saves and the remote value both have it as a number.</summary>
    public int isDefault;
}
