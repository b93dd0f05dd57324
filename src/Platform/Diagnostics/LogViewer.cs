/*
 * Keeps log entries in a bounded queue as they arrive and draws them in immediate mode as a bar, a
 * scrolling list and a detail pane. Entries come in through Keep, while OnGui copies the queue
 * under m_Gate, so drawing works on a snapshot and does not hold the lock. The bar is drawn first
 * because its filter buttons decide which lines the list gets in the same pass. Selection, scroll
 * offsets and filter flags belong to the drawing side and are used outside the lock.
 */
using Kavro.Platform.Immediate;
using Kavro.Platform.Text;

namespace Kavro.Platform.Diagnostics;

/// <summary>The latest lines of the log, newest first, over the whole screen. It listens while it is hidden too.</summary>
public sealed class LogViewer : GuiBehaviour
{
    private const int MostLinesKept = 500;
    private const int LongestSummary = 64;
    private const int LongestDetail = 4000;
    private const float Margin = 20;
    private const float BarHeight = 80;
    private const float RowPitch = 68;
    /// <summary>
    /// The bar ends at 100, so the list runs from 120 to 1344 (18 rows of 68) and the detail starts
    /// at 1364.
    /// </summary>
    private const float ListTop = BarHeight + 2 * Margin;
    private const float ListHeight = 18 * RowPitch;
    private const float DetailTop = ListTop + ListHeight + Margin;

    private static readonly GuiStyle s_Row =
        GuiStyle.Button with { FontSize = 30, Align = TextAlign.Left, Tint = Color.Hex(0x232838) };
    private static readonly GuiStyle s_Detail = GuiStyle.Label with { FontSize = 30, Wrap = true };

    /// <summary>
    /// Guards m_Lines alone.
    /// </summary>
    private readonly Lock m_Gate = new();
    private readonly Queue<Line> m_Lines = [];
    private readonly Kind[] m_Kinds =
        [new("Info", Color.White), new("Warnings", Color.Hex(0xFFD84A)), new("Errors", Color.Hex(0xFF8E9B))];
    /// <summary>
    /// Refers to the line itself, so its detail stays readable after the queue has dropped it.
    /// </summary>
    private Line? m_Selected;
    private Vector2 m_ListScroll;
    private Vector2 m_DetailScroll;

    public bool IsShown { get; private set; }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    protected override void OnCreate() => Log.Received += Keep;

    protected override void OnDestroy() => Log.Received -= Keep;

    protected override void OnGui()
    {
        if (!IsShown)
            return;

        Line[] lines;
        lock (m_Gate)
            lines = [.. m_Lines.Reverse()];

        Gui.Box(GuiRect.Screen, "", GuiStyle.Label, GuiStyle.Box.Tint);
        DrawBar(lines);
        DrawList(Array.FindAll(lines, line => line.Kind.IsShown));
        DrawDetail();
    }

    private static string Cut(string text, int length) => text.Length <= length ? text : text[..length] + "...";

    private void Keep(LogEntry entry)
    {
        // The level is an index into m_Kinds, so the order of that array matters; levels above 2
        // count as errors.
        var line = new Line(entry, m_Kinds[Math.Min((int)entry.Level, m_Kinds.Length - 1)]);
        lock (m_Gate)
        {
            m_Lines.Enqueue(line);
            // Lines come in one at a time, so dropping one is enough to hold the limit.
            if (m_Lines.Count > MostLinesKept)
                m_Lines.Dequeue();
        }
    }

    private void DrawBar(Line[] lines)
    {
        if (Gui.Button(new GuiRect(Margin, Margin, 140, BarHeight), "Close", GuiStyle.Button))
            Hide();

        if (Gui.Button(new GuiRect(Margin + 150, Margin, 140, BarHeight), "Clear", GuiStyle.Button))
        {
            m_Selected = null;
            lock (m_Gate)
                m_Lines.Clear();
        }

        foreach (var (index, kind) in m_Kinds.Index())
        {
            var style = GuiStyle.Button with { TextColor = kind.Color };
            if (!kind.IsShown)
                style = style with { TextColor = kind.Color.WithAlpha(0.4f), Tint = s_Row.Tint };

            // Counts the unfiltered snapshot, so a hidden kind still shows how many lines it has.
            var text = $"{kind.Name} {lines.Count(line => line.Kind == kind)}";
            // Exclusive or flips the flag when the button returns true and leaves it alone
            // otherwise.
            kind.IsShown ^= Gui.Button(new GuiRect(350 + 240 * index, Margin, 230, BarHeight), text, style);
        }
    }

    private void DrawList(Line[] lines)
    {
        m_ListScroll = Gui.BeginScroll(new GuiRect(0, ListTop, Stage.Width, ListHeight), m_ListScroll, lines.Length * RowPitch);
        // Only rows in sight are drawn. Scrolled to 150, the loop starts at row 2 (top 136) and
        // ends with row 20 (top 1360), since row 21 would start beyond 150 + 1224. The lower bound
        // keeps a negative offset from giving a negative index.
        var first = Math.Max(0, (int)(m_ListScroll.Y / RowPitch));
        for (var i = first; i < lines.Length && i * RowPitch < m_ListScroll.Y + ListHeight; i++)
        {
            var line = lines[i];
            var rect = new GuiRect(Margin, i * RowPitch, Stage.Width - Margin - Gui.ScrollBarWidth, RowPitch - 6);
            var style = s_Row with { TextColor = line.Kind.Color, Tint = line == m_Selected ? GuiStyle.Button.Tint : s_Row.Tint };
            Gui.BeginItem(line);
            if (Gui.Button(rect, line.Summary, style))
                (m_Selected, m_DetailScroll) = (line, default);
        }

        Gui.End();
    }

    private void DrawDetail()
    {
        var area = new GuiRect(0, DetailTop, Stage.Width, Stage.Height - DetailTop);
        var text = m_Selected?.Detail ?? "Click a line to read all of it.";
        var width = Stage.Width - Margin - Gui.ScrollBarWidth;
        var height = Gui.Measure(text, s_Detail, width).Y + 2 * Margin;

        Gui.Box(area, "", GuiStyle.Label, s_Row.Tint);
        m_DetailScroll = Gui.BeginScroll(area, m_DetailScroll, height);
        Gui.Label(new GuiRect(Margin, 0, width, height), text, s_Detail);
        Gui.End();
    }

    private sealed class Kind(string name, Color color)
    {
        public string Name => name;

        public Color Color => color;

        public bool IsShown { get; set; } = true;
    }

    private sealed class Line(LogEntry entry, Kind kind)
    {
        public Kind Kind => kind;

        /// <summary>
        /// Built when first read and then kept, so receiving an entry formats no text. Cutting
        /// comes first, which spares a long message a full search for line endings.
        /// </summary>
        public string Summary => field ??= Cut(entry.Message, LongestSummary).ReplaceLineEndings(" ");

        public string Detail =>
            field ??= Cut($"{entry.Message}\n{entry.StackTrace}".TrimEnd(), LongestDetail).ReplaceLineEndings("\n");
    }
}
