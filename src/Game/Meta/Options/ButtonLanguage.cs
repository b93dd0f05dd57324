namespace Kavro.Meta.Options;

/// <summary>One line of the language chooser.</summary>
public sealed class ButtonLanguage : BaseBehaviour
{
    public readonly SystemLanguage language;

    private readonly Label m_Txt;
    private readonly Sprite m_Selected = Tone.Green.Block;
    private readonly Sprite m_UnSelected = Tone.Blue.Block;
    private readonly Color m_ColorSelected = Palette.Text;
    private readonly Color m_ColorUnSelected = Palette.Muted.Lighter(0.7f);

    private ButtonLanguage(SystemLanguage language, Label name) => (this.language, m_Txt) = (language, name);

    private Button m_Btn => SingleGet<Button>();

    private Image m_Img => SingleGet<Image>();

    public static SceneObject Build(SystemLanguage language, string name, string country)
    {
        var label = Kit.Value(name, 56).Left().Flexible();
        var flag = Kit.Icon(KitArt.Disc, 92).Holding(Kit.Icon(Icons.Flag(country), 82));
        var row = Kit.ListRow(flag, label).Named(language.ToString()).Padding(new Insets(36, 0, 36, Tone.Depth)).Height(144);
        return Kit.Tappable(row.With(new ButtonLanguage(language, label)));
    }

    public void SetSelected(bool isSelected)
    {
        m_Txt.Color = isSelected ? m_ColorSelected : m_ColorUnSelected;
        m_Img.Sprite = isSelected ? m_Selected : m_UnSelected;
    }

    protected override void OnStart() =>
        m_Btn.OnClick.Add(() => EventController.RaiseEvent(EventList.GamePlay.CHANGE_LANGUAGE, new EventParam(language)));
}
