/*
 * Shows whether its language is the chosen one, and announces a tap by raising CHANGE_LANGUAGE
 * with that language. A tap neither stores the language nor recolours the row here; the look
 * changes only through SetSelected, which PopupLanguage calls for its rows.
 */
namespace Kavro.Meta.Options;

/// <summary>One line of the language chooser.</summary>
public sealed partial class ButtonLanguage : BaseBehaviour
{
    public readonly SystemLanguage language;

    private readonly Label m_Txt;
    private readonly Sprite m_Selected = Tone.Green.Block;
    private readonly Sprite m_UnSelected = Tone.Blue.Block;
    private readonly Color m_ColorSelected = Palette.Text;
    private readonly Color m_ColorUnSelected = Palette.Muted.Lighter(0.7f);

    /// <summary>
    /// Private, so that a row can only come from Build, which supplies the label.
    /// </summary>
    private ButtonLanguage(SystemLanguage language, Label name) => (this.language, m_Txt) = (language, name);

    private Button m_Btn => SingleGet<Button>();

    private Image m_Img => SingleGet<Image>();

    public void SetSelected(bool isSelected)
    {
        m_Txt.Color = isSelected ? m_ColorSelected : m_ColorUnSelected;
        m_Img.Sprite = isSelected ? m_Selected : m_UnSelected;
    }

    protected override void OnStart() =>
        m_Btn.OnClick.Add(() => EventController.RaiseEvent(EventList.GamePlay.CHANGE_LANGUAGE, new EventParam(language)));
}
