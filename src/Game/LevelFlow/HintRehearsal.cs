namespace Kavro.LevelFlow;

/// <summary>Plays moves on a copy of a board under the rules that the solver does not know: locks and bars.</summary>
public sealed class HintRehearsal
{
    /// <summary>Each tube's colours from the bottom up.</summary>
    private readonly List<List<int>> m_Tubes;

    private readonly List<BlockBarData> m_Bars;
    private readonly HashSet<(int Tube, int Slot)> m_Locks;
    private readonly int m_Capacity;

    /// <param name="locks">
    /// Slots count from the bottom. A key takes longer to fly than a hint to play, so none of them opens.
    /// </param>
    public HintRehearsal(LevelData board, int capacity, IEnumerable<(int Tube, int Slot)> locks)
    {
        m_Tubes = [.. board.tubeData.Select(tube => Enumerable.Reverse(tube.balls).ToList())];
        m_Bars = [.. board.blockBarData];
        m_Locks = [.. locks];
        m_Capacity = capacity;
    }

    /// <returns>False when the ball is held where it is.</returns>
    public bool TryPlay(Move move)
    {
        var source = m_Tubes[move.x];
        var isUnderBar = m_Bars.Exists(bar => (bar.tubeID1 == move.x || bar.tubeID2 == move.x) && source.Count <= bar.rowID);
        if (isUnderBar || m_Locks.Contains((move.x, source.Count - 1)))
            return false;

        m_Tubes[move.y].Add(source[^1]);
        source.RemoveAt(source.Count - 1);
        m_Bars.RemoveAll(bar => m_Tubes[bar.tubeID1].Count <= bar.rowID && m_Tubes[bar.tubeID2].Count <= bar.rowID);
        return true;
    }

    public bool IsComplete(int tube) => m_Tubes[tube].Count == m_Capacity && m_Tubes[tube].Distinct().Count() == 1;
}
