namespace Kavro.Tools.Search;

/// <summary>A level with all that the board adds to it. The level's bars and its tubes' own capacities count too.</summary>
/// <param name="Capacity">The balls in a complete tube.</param>
public sealed record Board(LevelData Level, int Capacity)
{
    /// <summary>Each key ball with the ball that it frees when its tube is completed.</summary>
    public IReadOnlyList<(LockModePosData Key, LockModePosData Lock)> Locks { get; init; } = [];

    /// <summary>A colour that has to be completed within so many moves.</summary>
    public (int Color, int Moves)? Bomb { get; init; }

    /// <summary>A ball may be put on any colour.</summary>
    public bool IgnoresColors { get; init; }

    /// <summary>A move takes along the balls of its colour that lie directly below, as far as they fit.</summary>
    public bool MovesRuns { get; init; }

    /// <summary>A board whose first tube is dealt full, and so tells the capacity.</summary>
    public static Board Dealt(LevelData level) => new(level, level.tubeData[0].balls.Count);
}
