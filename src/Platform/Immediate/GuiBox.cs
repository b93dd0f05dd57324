/*
 * Shows a text over a tinted background with one image and one stretched label, which are created
 * once and given the caller's text and style anew by each Show.
 */
using Kavro.Platform.Text;
using Kavro.Platform.Ui;

namespace Kavro.Platform.Immediate;

/// <summary>A text on a background; a label is one whose background is clear.</summary>
internal class GuiBox : GuiElement
{
    private readonly Image m_Background;
    private readonly Label m_Label = PlainLabel().Stretch();

    public GuiBox() : base(new SceneObject("Box")) => m_Background = Object.Add(m_Label).Attach(new Image());

    public void Show(string text, GuiStyle style, Color tint)
    {
        (m_Background.Sprite, m_Background.Color, m_Background.BlocksPointer) = (style.Background, tint, tint.A > 0);
        (m_Label.Text, m_Label.FontSize, m_Label.Color) = (text, style.FontSize, style.TextColor);
        (m_Label.Align, m_Label.Wrap, m_Label.Shrink) = (style.Align, style.Wrap, !style.Wrap);
        // The label is stretched, so its width is relative to the box: a padding of 16 makes it 32
        // narrower.
        m_Label.Width(-2 * style.Padding);
    }
}
