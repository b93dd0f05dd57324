using System.Globalization;

namespace Kavro.Puzzle.Levels;

/// <summary>A bar in the form in which level sets are imported.</summary>
public sealed class TorvikBlockBarConfig
{
    /// <summary>Two tube ids of two digits each, at characters 0 and 8: "03 <--> 04".</summary>
    public string tubeIdPair = "";

    public int heightBlock;

    public static TorvikBlockBarConfig From(BlockBarData bar) =>
        new() { tubeIdPair = FormattableString.Invariant($"{bar.tubeID1:00} <--> {bar.tubeID2:00}"), heightBlock = bar.rowID };

    /// <summary>Whether <see cref="ToBlockBar"/> can read the pair.</summary>
    internal bool IsWellFormed => TubeIdAt(0) is not null && TubeIdAt(8) is not null;

    public BlockBarData ToBlockBar() => new() { tubeID1 = TubeIdAt(0)!.Value, tubeID2 = TubeIdAt(8)!.Value, rowID = heightBlock };

    private int? TubeIdAt(int start) =>
        tubeIdPair.Length >= start + 2 && int.TryParse(tubeIdPair.AsSpan(start, 2), CultureInfo.InvariantCulture, out int id)
            ? id
            : null;
}
