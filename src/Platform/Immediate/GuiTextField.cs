using Kavro.Platform.Ui;

namespace Kavro.Platform.Immediate;

/// <summary>An input field whose text is handed to it, and back, in every frame.</summary>
internal sealed class GuiTextField : GuiElement
{
    private readonly InputField m_Field;
    private readonly Image m_Background;
    private int m_EditsSeen;

    public GuiTextField() : base(Widgets.TextInput(PlainLabel(), padding: new Insets(GuiStyle.TextField.Padding, 0))) =>
        (m_Field, m_Background) = (Object.Get<InputField>()!, Object.Attach(new Image()));

    /// <returns>The field's text once the player has changed it since the last frame, or else <paramref name="text"/>.</returns>
    public string Show(string text, GuiStyle style)
    {
        (m_Background.Sprite, m_Background.Color) = (style.Background, style.Tint);
        (m_Field.Label.FontSize, m_Field.Label.Color, m_Field.Caret.Color) = (style.FontSize, style.TextColor, style.TextColor);
        m_Field.Highlight.Color = style.Highlight;

        // The player's keys are told apart by their count, not by comparing texts: a text typed back to what it was,
        // or a value the owner changed in the same frame, is then never mistaken for the other and applied twice.
        if (m_Field.PlayerEdits != m_EditsSeen)
            m_EditsSeen = m_Field.PlayerEdits;
        else if (m_Field.Text != text)
            m_Field.Text = text;
        return m_Field.Text;
    }
}
