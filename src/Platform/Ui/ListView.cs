namespace Kavro.Platform.Ui;

/// <summary>A vertical list of any length in which only the rows in view exist.</summary>
public sealed class ListView : ScrollView
{
    /// <summary>Where each row begins, and lastly where one more would.</summary>
    private readonly List<float> m_Tops = [0];

    private readonly List<ListCell> m_Shown = [];
    private readonly List<ListCell> m_Spare = [];
    private bool m_IsBinding;
    private bool m_IsStale;

    /// <summary>Takes effect at the next <see cref="Reload"/>.</summary>
    public IListSource? Source { get; set; }

    public float Spacing { get; init; }

    public int Count => m_Tops.Count - 1;

    /// <summary>The rows in view, from the top.</summary>
    public IReadOnlyList<ListCell> Cells => m_Shown;

    /// <summary>Asks the source for everything anew and goes back to the start.</summary>
    public void Reload()
    {
        Layout.Flush();
        m_Tops.RemoveRange(1, Count);
        var count = Source?.GetNumberOfCells(this) ?? 0;
        for (var i = 0; i < count; i++)
            m_Tops.Add(m_Tops[i] + Source!.GetCellViewSize(this, i) + Spacing);

        Content.Height(count > 0 ? m_Tops[count] - Spacing : 0);
        m_IsStale = true;
        Offset = 0;
    }

    /// <summary>Scrolls to a row, as far as the ends of the list allow.</summary>
    /// <param name="scrollOffset">The place in the view that the row comes to: 0 is the top edge and 1 the bottom.</param>
    /// <param name="cellOffset">The place in the row that comes there: 0 is its top and 1 its bottom.</param>
    /// <param name="useSpacing">Counts the gaps above and below the row as part of it.</param>
    public void JumpTo(
        int dataIndex, float scrollOffset = 0, float cellOffset = 0, bool useSpacing = true,
        float duration = 0, Action? onDone = null)
    {
        Layout.Flush();
        var target = 0f;
        if (Count > 0)
        {
            var row = Math.Clamp(dataIndex, 0, Count - 1);
            var gap = useSpacing ? Spacing : 0;
            target = m_Tops[row] - gap + cellOffset * (HeightOf(row) + 2 * gap) - scrollOffset * ViewLength;
        }

        ScrollTo(target, duration, onDone);
    }

    /// <summary>A cell that has scrolled out of view, or else a new clone of <paramref name="template"/>.</summary>
    public T GetCellView<T>(T template) where T : ListCell
    {
        var index = m_Spare.Count - 1;
        while (index >= 0 && m_Spare[index].Template != template)
            index--;

        var cell = index >= 0 ? (T)m_Spare[index] : template.Clone(Content);
        if (index >= 0)
            m_Spare.RemoveAt(index);
        cell.Template = template;
        cell.Object.SetActive(true);
        return cell;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnScrolled();
    }

    private protected override void OnScrolled()
    {
        // A source may reload or scroll the list while it fills in a row. The loop in Bind picks that up.
        if (m_IsBinding || !IsLive)
            return;

        m_IsBinding = true;
        try
        {
            Bind();
        }
        finally
        {
            m_IsBinding = false;
        }
    }

    private float HeightOf(int row) => m_Tops[row + 1] - m_Tops[row] - Spacing;

    private void Bind()
    {
        while (true)
        {
            var first = RowAt(Offset);
            var last = ViewLength > 0 && Count > 0 ? RowAt(Offset + ViewLength - 0.5f) : -1;
            for (var i = m_Shown.Count - 1; i >= 0; i--)
            {
                if (m_IsStale || m_Shown[i].DataIndex < first || m_Shown[i].DataIndex > last)
                    Recycle(i);
            }

            m_IsStale = false;
            var slot = 0;
            while (slot < m_Shown.Count && m_Shown[slot].DataIndex == first + slot)
                slot++;
            if (first + slot > last || Source is null)
                return;
            Show(Source, first + slot, slot);
        }
    }

    private int RowAt(float offset)
    {
        var found = m_Tops.BinarySearch(offset);
        return Math.Max(0, Math.Min(found >= 0 ? found : ~found - 1, Count - 1));
    }

    private void Show(IListSource source, int row, int slot)
    {
        var (top, height) = (m_Tops[row], HeightOf(row));
        var cell = source.GetCellView(this, row, slot);
        cell.DataIndex = row;

        // The pivot stays in the middle, so that a row grows about its centre when it is animated.
        cell.Anchors(Anchor.TopLeft, Anchor.TopRight, Anchor.Centre).Size(0, height).At(0, -top - height / 2);
        m_Shown.Insert(slot, cell);
    }

    private void Recycle(int slot)
    {
        var cell = m_Shown[slot];
        m_Shown.RemoveAt(slot);
        m_Spare.Add(cell);
        cell.Object.SetActive(false);
    }
}
