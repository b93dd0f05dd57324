namespace Kavro.Meta.GiftCodes;

public sealed partial class PopupGiftCode
{
    public static SceneObject Build()
    {
        var hint = Kit.Paragraph().Height(120).FillAcross();
        var field = Kit.TextField();
        var confirm = Kit.PrimaryButton("Redeem").Width(Prompt.AnswerWidth);
        var close = Kit.CloseButton();

        // The report of an upload names what went wrong, in the words of the web layer, and may take two lines.
        field.Object.Find<Label>(includeInactive: true)!.Font(44);
        field.WrapsAtRest = true;
        field.Height(144);

        var form = Kit.Column(field, confirm).Spacing(48).FillAcross();
        return Prompt.Dialog("Gift code", Kit.Hero(KitArt.Gift), hint, form, close)
            .With(new PopupGiftCode { confirmBtn = confirm, giftCodeInputField = field, txtHint = hint, buttonClose = close });
    }
}
