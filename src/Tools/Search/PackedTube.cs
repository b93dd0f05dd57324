namespace Kavro.Tools.Search;

/// <summary>
/// Up to eight balls in one number, the bottom ball in the lowest byte. The low half of a byte is the colour plus one;
/// the high half is a mark that makes the ball a key or a lock.
/// </summary>
internal readonly record struct PackedTube(ulong Bits) : IComparable<PackedTube>
{
    public const int MaxBalls = 8;
    public const int MaxColors = 15;
    public const int MaxLocks = 7;

    // Marks 1 to 7 are keys. The lock of a key has the key's mark with this bit set.
    private const int LockBit = 8;

    public int Count => (71 - BitOperations.LeadingZeroCount(Bits)) / 8;

    public bool IsEmpty => Bits == 0;

    public int TopColor => ColorAt(Count - 1);

    public bool IsTopLocked => MarkAt(Count - 1) >= LockBit;

    /// <summary>How many balls at the bottom share a colour.</summary>
    public int BottomRun
    {
        get
        {
            var run = 0;
            while (run < Count && ColorAt(run) == ColorAt(0))
                run++;
            return run;
        }
    }

    public static PackedTube FromTopFirst(IEnumerable<int> colors) =>
        new(colors.Aggregate(0UL, (bits, color) => bits << 8 | (uint)(color + 1)));

    public int ColorAt(int slot) => (int)(Bits >> slot * 8 & 0xF) - 1;

    public PackedTube WithKey(int slot, int pair) => WithMark(slot, pair + 1);

    public PackedTube WithLock(int slot, int pair) => WithMark(slot, pair + 1 | LockBit);

    /// <summary>The pair whose key lies in this slot, if any.</summary>
    public int? KeyAt(int slot) => MarkAt(slot) is > 0 and < LockBit ? MarkAt(slot) - 1 : null;

    /// <summary>This tube with the key and the lock of a pair turned into plain balls.</summary>
    public PackedTube Unlock(int pair)
    {
        var tube = this;
        for (var slot = 0; slot < Count; slot++)
        {
            if ((MarkAt(slot) & ~LockBit) == pair + 1)
                tube = tube.WithMark(slot, 0);
        }

        return tube;
    }

    public static void MoveTopBall(ref PackedTube source, ref PackedTube target)
    {
        var shift = (source.Count - 1) * 8;
        var ball = source.Bits >> shift;
        source = new PackedTube(source.Bits ^ ball << shift);
        target = new PackedTube(target.Bits | ball << target.Count * 8);
    }

    public int CompareTo(PackedTube other) => Bits.CompareTo(other.Bits);

    private int MarkAt(int slot) => (int)(Bits >> slot * 8 + 4 & 0xF);

    private PackedTube WithMark(int slot, int mark)
    {
        var shift = slot * 8 + 4;
        return new PackedTube(Bits & ~(0xFUL << shift) | (ulong)mark << shift);
    }
}
