namespace Kavro.Meta.Prompts;

/// <summary>Tells the player one thing and waits for a tap.</summary>
public sealed partial class PopupAlert : BasePopup
{
    public required Label textAlert;

    public void Show(string content)
    {
        Show();
        textAlert.Text = content;
    }
}
