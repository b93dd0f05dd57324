namespace Kavro.Services;

/// <summary>Tells the player what became of a request that leaves the game, such as a mail or a link.</summary>
public sealed partial class ServiceNotice : Component
{
    public required SceneObject dialog;
    public required Label textTitle;
    public required Label textMessage;
    public required SceneObject groupDetail;
    public required Label textDetailCaption;
    public required Label textDetail;
    public required Button buttonOk;

    /// <param name="detail">A path or an address to show as it stands, under a caption.</param>
    public void Show(string titleTerm, string messageTerm, (string CaptionTerm, string Text)? detail = null)
    {
        textTitle.Term = titleTerm;
        textMessage.Term = messageTerm;
        groupDetail.SetActive(detail is not null);
        if (detail is var (caption, text))
            (textDetailCaption.Term, textDetail.Text) = (caption, text);
        dialog.SetActive(true);
    }

    protected override void OnCreate() => buttonOk.OnClick.Add(() => dialog.SetActive(false));
}
