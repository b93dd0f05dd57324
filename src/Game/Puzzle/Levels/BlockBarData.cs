namespace Kavro.Puzzle.Levels;

/// <summary>A bar across two neighbouring tubes. It pins the balls under it until neither tube holds any above it.</summary>
public sealed class BlockBarData
{
    public int tubeID1;
    public int tubeID2;

    /// <summary>How many balls of each tube lie under the bar.</summary>
    public int rowID;
}
