using Kavro.Platform.Ui;

namespace Kavro.Platform.Immediate;

/// <summary>A view that scrolls up and down, with a bar while there is anything to scroll to.</summary>
internal sealed class GuiScrollArea : GuiElement
{
    private readonly ScrollView m_View;
    private readonly ScrollBar m_Bar;
    private float m_Reported;

    public GuiScrollArea() : base(Widgets.Scroll(new SceneObject("Content")))
    {
        m_View = Object.Get<ScrollView>()!;
        var thumb = new Image { Sprite = GuiStyle.Button.Background, Color = GuiStyle.Button.Tint.Lighter(0.35f) }.OnObject("Thumb");
        m_Bar = new ScrollBar { View = m_View, Thumb = thumb.DockTop(sides: 12) }.OnObject("Scroll Bar", thumb);
        Object.Add(m_Bar.Anchors(Anchor.BottomRight, Anchor.TopRight, Anchor.Right));
    }

    public SceneObject Content => m_View.Content;

    /// <returns>Where the tester has scrolled to, unless the caller asks for another <paramref name="offset"/>.</returns>
    public float Show(float offset, float contentHeight, float barWidth)
    {
        var isResized = Content.Transform.Size.Y != contentHeight;
        Content.Height(contentHeight);
        if (offset != m_Reported || (isResized && m_View.Offset > m_View.MaxOffset))
            m_View.Offset = Math.Clamp(offset, 0, m_View.MaxOffset);

        m_Bar.Width(barWidth).Object.SetActive(m_View.MaxOffset > 0);
        return m_Reported = m_View.Offset;
    }
}
