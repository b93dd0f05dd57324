namespace Kavro.Meta.Prompts;

/// <summary>Sets the local save beside the cloud's. The cloud save fills in the texts and wires the buttons.</summary>
public sealed partial class PopupChooseSaveGame : BasePopup
{
    public required Label textContentLocal;
    public required Label textContentCloud;
    public required Button buttonChooseLocal;
    public required Button buttonChooseCloud;

    public override void Show()
    {
        ServicesController.PushEvent("show_choose_save_game");
        base.Show();
    }
}
