using Kavro.Platform.Ui;

namespace Kavro.Platform.Immediate;

/// <summary>A box that remembers a click until its owner asks.</summary>
internal sealed class GuiButton : GuiBox
{
    private readonly Button m_Button;
    private bool m_WasClicked;

    public GuiButton()
    {
        m_Button = Object.Named("Button").Attach(new Button());
        m_Button.OnClick.Add(() => m_WasClicked = true);
    }

    /// <returns>Whether it was clicked since it was last shown.</returns>
    public bool Show(string text, GuiStyle style)
    {
        Show(text, style, m_Button.State switch
        {
            ButtonState.Hovered => style.Tint.Lighter(0.15f),
            ButtonState.Pressed => style.Tint.Darker(0.3f),
            _ => style.Tint,
        });

        var wasClicked = m_WasClicked;
        m_WasClicked = false;
        return wasClicked;
    }
}
