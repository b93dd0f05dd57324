using Kavro.Platform.Text;
using Kavro.Platform.Ui;

namespace Kavro.Platform.Immediate;

/// <summary>
/// An immediate-mode interface for tools: its owner describes the whole of it in every frame. Behind each call stands an
/// ordinary control, kept while the calls keep coming, so input works as everywhere and an unchanged frame is not redrawn.
/// </summary>
public sealed class Gui
{
    private const int MostMeasuresKept = 2000;

    private readonly Dictionary<(object? Owner, int Number, Type Kind), GuiElement> m_Elements = [];
    private readonly Dictionary<(string Text, float FontSize, float Width), Vector2> m_Measures = [];
    private readonly Stack<Place> m_Outer = [];
    private readonly SceneObject m_Controls = new SceneObject("Controls").Stretch();
    private readonly SceneObject m_Windows = new SceneObject("Windows").Stretch();
    private Place m_Place;

    internal Gui(int sortingOrder) => Canvas = new UiCanvas { SortingOrder = sortingOrder }.OnObject("Gui", m_Controls, m_Windows);

    public float ScrollBarWidth { get; set; } = 48;

    internal SceneObject Canvas { get; }

    /// <summary>
    /// Says whose the following controls are. They are told apart by their order under one owner, so a list that changes
    /// names each row's item here, and a press or a caret then stays with it.
    /// </summary>
    public void BeginItem(object owner) => (m_Place.Owner, m_Place.Number) = (owner, 0);

    public void Label(GuiRect rect, string text, GuiStyle style) => Box(rect, text, style, style.Tint);

    /// <summary>Unless it is clear, a box keeps the pointer from whatever lies behind it.</summary>
    public void Box(GuiRect rect, string text, GuiStyle style, Color tint) => Next<GuiBox>(rect).Show(text, style, tint);

    /// <returns>True in the frame in which it is clicked.</returns>
    public bool Button(GuiRect rect, string text, GuiStyle style) => Next<GuiButton>(rect).Show(text, style);

    /// <returns>The text, with whatever was typed.</returns>
    public string TextField(GuiRect rect, string text, GuiStyle style) => Next<GuiTextField>(rect).Show(text, style);

    /// <summary>Until <see cref="End"/>, rectangles count from the top of the content.</summary>
    /// <returns>The scroll position to pass in the next frame.</returns>
    public Vector2 BeginScroll(GuiRect rect, Vector2 position, float contentHeight)
    {
        var area = Next<GuiScrollArea>(rect);
        position.Y = area.Show(position.Y, contentHeight, ScrollBarWidth);
        Enter(area.Content, area);
        return position;
    }

    /// <summary>
    /// A window is placed on the screen, in front of all else. Until <see cref="End"/>, rectangles count from it.
    /// </summary>
    public void BeginWindow(int id, GuiRect rect)
    {
        var window = Element<GuiBox>((m_Windows, id, typeof(GuiBox)), m_Windows, rect);
        window.Show("", GuiStyle.Box, GuiStyle.Box.Tint);
        Enter(window.Object, window);
    }

    /// <summary>Closes the innermost scroll area or window.</summary>
    public void End() => m_Place = m_Outer.Pop();

    /// <summary>The size of the bare text; on one line, unless a width to wrap at is given.</summary>
    public Vector2 Measure(string text, GuiStyle style, float width = float.PositiveInfinity)
    {
        if (m_Measures.TryGetValue((text, style.FontSize, width), out var size))
            return size;
        if (m_Measures.Count >= MostMeasuresKept)
            m_Measures.Clear();

        var glyphs = TextShaper.Shape(text, false, style.FontSize);
        var layout = new TextLayout(glyphs, new Vector2(width, float.PositiveInfinity), style.FontSize, 0, TextFit.Wrap);
        return m_Measures[(text, style.FontSize, width)] = layout.Size;
    }

    internal void BeginFrame()
    {
        m_Outer.Clear();
        m_Place = new Place { Parent = m_Controls };
    }

    internal void EndFrame()
    {
        foreach (var (key, element) in m_Elements)
        {
            if (!element.IsDrawn)
            {
                element.Object.Destroy();
                m_Elements.Remove(key);
            }

            element.IsDrawn = false;
        }
    }

    private void Enter(SceneObject parent, object owner)
    {
        m_Outer.Push(m_Place);
        m_Place = new Place { Parent = parent, Owner = owner };
    }

    private T Next<T>(GuiRect rect) where T : GuiElement, new()
    {
        var element = Element<T>((m_Place.Owner, m_Place.Number++, typeof(T)), m_Place.Parent, rect);

        // Later calls draw in front.
        if (element.Object.SiblingIndex != m_Place.Sibling)
            element.Object.SiblingIndex = m_Place.Sibling;
        m_Place.Sibling++;
        return element;
    }

    private T Element<T>((object?, int, Type) key, SceneObject parent, GuiRect rect) where T : GuiElement, new()
    {
        if (!m_Elements.TryGetValue(key, out var element))
            m_Elements[key] = element = new T();

        element.IsDrawn = true;
        element.Object.SetParent(parent);
        element.Place(rect);
        return (T)element;
    }

    /// <summary>Where the next control goes, and what it will be known by.</summary>
    private record struct Place(SceneObject Parent, int Sibling, object? Owner, int Number);
}
