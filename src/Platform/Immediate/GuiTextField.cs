using Kavro.Platform.Ui;

namespace Kavro.Platform.Immediate;

/// <summary>An input field whose text is handed to it, and back, in every frame.</summary>
internal sealed class GuiTextField : GuiElement
{
    private readonly InputField m_Field;
    private readonly Image m_Background;
    private string m_Shown = "";

    public GuiTextField() : base(Widgets.TextInput(PlainLabel(), padding: new Insets(GuiStyle.TextField.Padding, 0))) =>
        (m_Field, m_Background) = (Object.Get<InputField>()!, Object.Attach(new Image()));

    /// <returns>What was typed since the last frame, or else <paramref name="text"/>.</returns>
    public string Show(string text, GuiStyle style)
    {
        (m_Background.Sprite, m_Background.Color) = (style.Background, style.Tint);
        (m_Field.Label.FontSize, m_Field.Label.Color, m_Field.Caret.Color) = (style.FontSize, style.TextColor, style.TextColor);
        if (m_Field.Text == m_Shown && text != m_Shown)
            m_Field.Text = text;
        return m_Shown = m_Field.Text;
    }
}
