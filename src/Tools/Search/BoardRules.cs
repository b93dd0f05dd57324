using System.Runtime.InteropServices;

namespace Kavro.Tools.Search;

/// <summary>The rules of one board, written apart from the game's so that each can check the other.</summary>
internal sealed class BoardRules
{
    private readonly Board m_Board;
    private readonly BlockBarData[] m_Bars;
    private readonly int[] m_Sizes;

    public BoardRules(Board board)
    {
        var level = board.Level;
        var tubes = Enumerable.Range(0, Math.Max(level.numberTube, level.tubeData.Count))
            .Select(index => level.tubeData.ElementAtOrDefault(index) ?? new TubeData())
            .ToArray();
        m_Board = board;
        m_Bars = [.. level.blockBarData];
        m_Sizes = [.. tubes.Select(tube => tube.capacity > 0 ? tube.capacity : board.Capacity)];

        var fits = m_Sizes.All(size => size <= PackedTube.MaxBalls)
            && tubes.Zip(m_Sizes).All(pair => pair.First.balls.Count <= pair.Second)
            && tubes.SelectMany(tube => tube.balls).All(color => color is >= 0 and < PackedTube.MaxColors)
            && board.Locks.Count <= PackedTube.MaxLocks
            && m_Bars.Length < 32;
        if (!fits)
            throw new ArgumentException("a tube is overfull, or the board is larger than any the game can show");

        var packed = tubes.Select(tube => PackedTube.FromTopFirst(tube.balls)).ToArray();
        foreach (var (pair, (key, locked)) in board.Locks.Index())
        {
            packed[key.tubeId] = packed[key.tubeId].WithKey(key.ballPosId, pair);
            packed[locked.tubeId] = packed[locked.tubeId].WithLock(locked.ballPosId, pair);
        }

        Start = new Position(packed, (1u << m_Bars.Length) - 1, board.Bomb is not null);
    }

    public Position Start { get; }

    public bool IsWon(Position position) => Array.TrueForAll(position.Tubes, tube => tube.IsEmpty || IsComplete(tube));

    public bool IsLost(Position position) => position.IsBombLive && position.MoveCount >= m_Board.Bomb?.Moves;

    public bool CanMove(Position position, int from, int to)
    {
        var source = position.Tubes[from];
        var target = position.Tubes[to];
        if (from == to || source.IsEmpty || target.Count >= m_Sizes[to])
            return false;
        if (source.IsTopLocked || source.Count <= HighestBar(position, from))
            return false;

        // A bar is a floor: like the bottom of an empty tube, it takes any colour.
        return target.IsEmpty || target.TopColor == source.TopColor || target.Count == HighestBar(position, to)
            || m_Board.IgnoresColors;
    }

    public Position Play(Position position, int from, int to)
    {
        var color = position.Tubes[from].TopColor;
        var next = MoveOneBall(position, from, to);

        // A bar that goes during the move has already cut the run short.
        while (m_Board.MovesRuns && CanMove(next with { Bars = position.Bars }, from, to) && next.Tubes[from].TopColor == color)
            next = MoveOneBall(next, from, to);
        return next with { Previous = position, LastMove = (from, to), MoveCount = position.MoveCount + 1 };
    }

    /// <summary>A text that two positions share when they differ only in the order of tubes that play alike.</summary>
    public string Identify(Position position)
    {
        var count = position.Tubes.Length;
        Span<PackedTube> key = stackalloc PackedTube[count + 1];
        var special = 0;
        var plain = count;
        for (var i = 0; i < count; i++)
        {
            var isPlain = m_Sizes[i] == m_Board.Capacity && HighestBar(position, i) < 0;
            key[isPlain ? --plain : special++] = position.Tubes[i];
        }

        key[plain..count].Sort();
        key[count] = new PackedTube((ulong)position.Bars << 1 | (position.IsBombLive ? 1UL : 0));
        return new string(MemoryMarshal.Cast<PackedTube, char>(key));
    }

    /// <summary>Roughly the moves still needed. It only steers the search, so it need not be a true bound.</summary>
    public int Estimate(Position position)
    {
        Span<int> longestPile = stackalloc int[PackedTube.MaxColors];
        var estimate = 0;
        for (var i = 0; i < position.Tubes.Length; i++)
        {
            var tube = position.Tubes[i];
            if (!tube.IsEmpty && m_Sizes[i] >= m_Board.Capacity)
                longestPile[tube.ColorAt(0)] = Math.Max(longestPile[tube.ColorAt(0)], tube.BottomRun);

            // Every ball has to move, except those in the pile that their colour gathers on; mixed ones, often twice.
            estimate += tube.Count;
            for (var slot = 1; slot < tube.Count; slot++)
                estimate += tube.ColorAt(slot) == tube.ColorAt(slot - 1) ? 0 : 1;
        }

        foreach (var pile in longestPile)
            estimate -= pile;
        return estimate + (position.IsBombLive ? CountMovesToDefuse(position) : 0);
    }

    /// <summary>At least how many balls have to move before the bombs share a tube, counting the bombs themselves.</summary>
    public int CountMovesToDefuse(Position position)
    {
        var color = m_Board.Bomb!.Value.Color;
        var moves = 0;
        var longestPile = 0;
        foreach (var tube in position.Tubes)
        {
            var lowest = 0;
            while (lowest < tube.Count && tube.ColorAt(lowest) != color)
                lowest++;
            moves += tube.Count - lowest;
            if (lowest == 0)
                longestPile = Math.Max(longestPile, tube.BottomRun);
        }

        return moves - longestPile;
    }

    private Position MoveOneBall(Position position, int from, int to)
    {
        PackedTube[] tubes = [.. position.Tubes];
        PackedTube.MoveTopBall(ref tubes[from], ref tubes[to]);

        var bars = position.Bars;
        for (var i = 0; i < m_Bars.Length; i++)
        {
            var bar = m_Bars[i];
            if (Touches(bar, from) && tubes[bar.tubeID1].Count <= bar.rowID && tubes[bar.tubeID2].Count <= bar.rowID)
                bars &= ~(1u << i);
        }

        var isBombLive = position.IsBombLive;
        if (IsComplete(tubes[to]))
        {
            isBombLive &= tubes[to].TopColor != m_Board.Bomb?.Color;
            UseKeysIn(tubes, to);
        }

        return new Position(tubes, bars, isBombLive);
    }

    private bool IsComplete(PackedTube tube) => tube.Count == m_Board.Capacity && tube.BottomRun == m_Board.Capacity;

    private static bool Touches(BlockBarData bar, int tube) => bar.tubeID1 == tube || bar.tubeID2 == tube;

    /// <summary>The row of the highest bar that still stands across a tube, or -1.</summary>
    private int HighestBar(Position position, int tube)
    {
        var row = -1;
        for (var i = 0; i < m_Bars.Length; i++)
        {
            if ((position.Bars >> i & 1) != 0 && Touches(m_Bars[i], tube))
                row = Math.Max(row, m_Bars[i].rowID);
        }

        return row;
    }

    private static void UseKeysIn(PackedTube[] tubes, int completed)
    {
        for (var slot = 0; slot < tubes[completed].Count; slot++)
        {
            if (tubes[completed].KeyAt(slot) is not { } pair)
                continue;
            for (var i = 0; i < tubes.Length; i++)
                tubes[i] = tubes[i].Unlock(pair);
        }
    }
}
