namespace Kavro.Data.Player;

/// <summary>Whether the stuck point swaps one level's board, or shifts every level from there on.</summary>
public enum LevelStuckMode
{
    Replace = 0,
    Skip = 1,
}
