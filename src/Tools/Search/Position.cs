namespace Kavro.Tools.Search;

/// <summary>A board in the middle of play, with the moves that led to it.</summary>
/// <param name="Bars">A bit for each bar of the level that still stands.</param>
/// <param name="IsBombLive">The bombs' colour has yet to be completed.</param>
internal sealed record Position(PackedTube[] Tubes, uint Bars, bool IsBombLive)
{
    public Position? Previous { get; init; }

    public (int From, int To) LastMove { get; init; }

    public int MoveCount { get; init; }
}
