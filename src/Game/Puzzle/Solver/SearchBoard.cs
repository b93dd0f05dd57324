using System.Runtime.InteropServices;

namespace Kavro.Puzzle.Solver;

/// <summary>The tubes that a search rearranges in place, and the arrangements it has seen.</summary>
internal sealed class SearchBoard
{
    private readonly Tube[] m_Tubes;
    private readonly int m_SlotsPerTube;

    // A byte for every slot, kept in step with the tubes. Spelling the arrangement out afresh at every move would
    // cost more than the rest of the search together.
    private readonly byte[] m_Slots;
    private readonly HashSet<string> m_Visited = [];
    private readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> m_VisitedBySlots;

    public SearchBoard(Tube[] tubes)
    {
        m_Tubes = tubes;
        m_VisitedBySlots = m_Visited.GetAlternateLookup<ReadOnlySpan<char>>();
        m_SlotsPerTube = tubes.Select(tube => Math.Max(tube.size, tube.balls.Count)).DefaultIfEmpty().Max();
        int slotCount = tubes.Length * m_SlotsPerTube;
        m_Slots = new byte[slotCount + slotCount % sizeof(char)];
        for (int tube = 0; tube < tubes.Length; tube++)
        {
            for (int slot = 0; slot < tubes[tube].balls.Count; slot++)
                m_Slots[tube * m_SlotsPerTube + slot] = (byte)(tubes[tube].balls[slot] + 1);
        }
    }

    public int VisitedCount => m_Visited.Count;

    /// <summary>Notes the present arrangement; false when it was seen before. The order of the tubes counts.</summary>
    public bool Visit() => m_VisitedBySlots.Add(MemoryMarshal.Cast<byte, char>(m_Slots));

    public void MoveTopBall(int from, int to)
    {
        var source = m_Tubes[from].balls;
        var target = m_Tubes[to].balls;
        int color = source[^1];
        source.RemoveAt(source.Count - 1);
        m_Slots[from * m_SlotsPerTube + source.Count] = 0;
        m_Slots[to * m_SlotsPerTube + target.Count] = (byte)(color + 1);
        target.Add(color);
    }
}
