/*
 * Gathers the language rows at the first Show, and at each Show recolours them to match
 * PlayerSecret.language before the popup is switched on.
 */
namespace Kavro.Meta.Options;

/// <summary>Lists the languages and marks the player's.</summary>
public sealed partial class PopupLanguage : BasePopup
{
    private readonly List<ButtonLanguage> m_ListBtn = [];
    private bool m_IsInit;

    public override void Show()
    {
        Init();
        ResetStateButton();
        base.Show();
    }

    public void ResetStateButton()
    {
        foreach (var button in m_ListBtn)
            button.SetSelected(button.language == PlayerSecret.language);
    }

    private void Init()
    {
        // A second search would add the same rows to the list again.
        if (m_IsInit)
            return;
        m_IsInit = true;
        m_ListBtn.AddRange(Object.FindAll<ButtonLanguage>());
    }
}
