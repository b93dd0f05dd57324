using Kavro.Platform.Input;

namespace Kavro.Platform.Ui;

/// <summary>Shows the children of its content one at a time, side by side, and always comes to rest on one of them.</summary>
public sealed class Pager : ScrollView, IPointerDownHandler, IPointerUpHandler
{
    private const float TurnTime = 0.25f;

    /// <summary>A swipe turns the page if it covers this share of it, or is let go at this speed.</summary>
    private const float TurnShare = 0.2f;
    private const float TurnSpeed = 500;

    /// <summary>A touchpad reports fractions of a notch, which add up to a turn.</summary>
    [Transient]
    private float m_Notches;

    /// <summary>The last press took hold of the pages, even if it then put them back where they were.</summary>
    public bool WasDragged { get; private set; }

    /// <summary>The page in view, or on its way there.</summary>
    public int Page { get; private set; }

    public int PageCount => Content.Children.Count;

    public Signal<int> OnPageChanged { get; } = new();

    /// <summary>A press anywhere on the pages, with its place on the stage.</summary>
    public Signal<Vector2> OnPressed { get; } = new();

    public Signal<Vector2> OnReleased { get; } = new();

    private protected override float ContentLength => PageCount * ViewLength;

    public void GoToPage(int page, bool animate = true)
    {
        Layout.Flush();
        var previous = Page;
        Page = Math.Max(0, Math.Min(page, PageCount - 1));
        ScrollTo(Page * ViewLength, animate ? TurnTime : 0);
        if (Page != previous)
            OnPageChanged.Invoke(Page);
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        WasDragged = false;
        if (IsUsable)
            OnPressed.Invoke(pointer.Position);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        if (IsUsable)
            OnReleased.Invoke(pointer.Position);
    }

    internal override bool TryWheel(Vector2 notches)
    {
        m_Notches += Forward(notches);
        if (MathF.Abs(m_Notches) >= 1)
        {
            GoToPage(Page + MathF.Sign(m_Notches));
            m_Notches = 0;
        }

        return PageCount > 1;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnResized();
    }

    protected internal override void OnResized() => Offset = Page * ViewLength;

    private protected override void OnLetGo(float velocity)
    {
        WasDragged = true;
        var place = Offset / ViewLength;
        var way = MathF.Abs(velocity) > TurnSpeed ? velocity : MathF.Abs(place - Page) > TurnShare ? place - Page : 0;
        GoToPage(way > 0 ? (int)MathF.Ceiling(place) : way < 0 ? (int)MathF.Floor(place) : Page);
    }
}
