namespace Kavro.Data.Player;

/// <summary>The tiers of the level list. Saves hold both the numbers and the names.</summary>
public enum Difficulty
{
    Easy = 1,
    Normal = 2,
    Hard = 3,
    Insane = 4,
}
