namespace Kavro.Platform.Outside.Saves;

/// <summary>What a cloud variable ends up as when another device has changed it since this one last did.</summary>
public enum ConflictPolicy
{
    Latest = 0,
    Highest = 1,
    Lowest = 2,

    /// <summary>Both devices' gains and losses count, and the sum never goes below zero.</summary>
    Currency = 3,
}
