/*
 * Sizes and places children along one axis, using Along and Across to index vectors so that rows
 * and columns share the code. Both MeasureItems and Arrange first call SizeItems, which refills
 * m_Sizes in item order; Length and the later loops read that list. Measuring leaves a column's
 * height unbounded, while arranging works with the actual room.
 */
namespace Kavro.Platform.Ui;

/// <summary>
/// A row, left to right, or a column, top to bottom. In a row that is too narrow, the children that take their width from
/// their content give way, so that a long translation wraps or shrinks.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    [Transient]
    private readonly List<Vector2> m_Sizes = [];

    public Axis Axis { get; set => Update(ref field, value); }

    private bool IsRow => Axis == Axis.Horizontal;

    private int Along => (int)Axis;

    private int Across => 1 - Along;

    private protected override Vector2 MeasureItems(List<LayoutItem> items, float maxWidth)
    {
        SizeItems(items, new Vector2(maxWidth, float.PositiveInfinity));
        var total = Vector2.Zero;
        total[Along] = Length();
        for (var i = 0; i < items.Count; i++)
        {
            // A filling child claims the whole offered width of a column, unless that width is
            // infinite, which would make the total infinite too.
            var takesWidth = !IsRow && items[i].FillsAcross && float.IsFinite(maxWidth);
            total[Across] = MathF.Max(total[Across], takesWidth ? maxWidth : m_Sizes[i][Across]);
        }

        return total;
    }

    private protected override void Arrange(List<LayoutItem> items, Vector2 topLeft, Vector2 room)
    {
        SizeItems(items, room);
        var (along, across) = IsRow ? (Horizontal, Vertical) : (Vertical, Horizontal);
        var spare = room[Along] - Length();
        var spreads = along == Alignment.Stretch && items.Count > 1 && spare > 0;
        // Stretch along the stack widens the gaps, not the children: 30 spare over four items adds
        // 10 to each of three gaps.
        var gap = Spacing + (spreads ? spare / (items.Count - 1) : 0);

        var offset = Vector2.Zero;
        offset[Along] = spreads ? 0 : Lead(along, spare);
        for (var i = 0; i < items.Count; i++)
        {
            var size = m_Sizes[i];
            if (items[i].FillsAcross || (across == Alignment.Stretch && items[i].SetByHand[Across] == 0))
                size[Across] = room[Across];

            offset[Across] = Lead(across, room[Across] - size[Across]);
            // Offsets grow downwards but Y points up, hence the sign change.
            items[i].Place(topLeft + offset with { Y = -offset.Y }, size);
            offset[Along] += size[Along] + gap;
        }
    }

    private float Length()
    {
        var length = Gaps(m_Sizes.Count);
        foreach (var size in m_Sizes)
            length += size[Along];
        return length;
    }

    /// <summary>Fills <see cref="m_Sizes"/> for a room that may be infinite along the stack.</summary>
    private void SizeItems(List<LayoutItem> items, Vector2 room)
    {
        // Free is what remains after gaps and inflexible children; it goes negative when they
        // overflow.
        float free = room[Along] - Gaps(items.Count), flex = 0, yielding = 0;
        m_Sizes.Clear();
        foreach (var item in items)
        {
            var size = item.Measure(IsRow ? float.PositiveInfinity : room.X);
            m_Sizes.Add(size);
            flex += item.Flex;
            free -= item.Flex > 0 ? 0 : size[Along];
            yielding += Yields(item) ? size.X : 0;
        }

        // With infinite room there is nothing to share out, so measured sizes stand.
        for (var i = 0; i < items.Count && float.IsFinite(free); i++)
        {
            var size = m_Sizes[i];
            if (items[i].Flex > 0)
                size[Along] = MathF.Max(0, free) * items[i].Flex / flex;
            else if (free < 0 && yielding > 0 && Yields(items[i]))
                size.X *= MathF.Max(0, 1 + free / yielding);

            // A changed width can wrap text differently, so the height is measured again.
            if (size.X != m_Sizes[i].X)
                size.Y = items[i].Measure(size.X).Y;
            m_Sizes[i] = size;
        }
    }

    private bool Yields(LayoutItem item) => IsRow && item.Flex == 0 && item.SetByHand.X == 0;
}
