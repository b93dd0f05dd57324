using System.Text.Json.Serialization;

namespace Kavro.Puzzle.Levels;

/// <summary>The contents of one tube of a <see cref="LevelData"/>.</summary>
public sealed class TubeData
{
    /// <summary>Colour ids, the top ball first.</summary>
    public List<int> balls = [];

    /// <summary>Set only when the board describes its small extra tube to the solver; 0 means the board's capacity.</summary>
    [JsonIgnore]
    public int capacity;
}
