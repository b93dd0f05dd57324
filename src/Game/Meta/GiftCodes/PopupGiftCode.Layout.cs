namespace Kavro.Meta.GiftCodes;

public sealed partial class PopupGiftCode
{
    public static SceneObject Build()
    {
        var hint = Kit.Paragraph().Height(120).FillAcross();
        var field = Kit.TextField();
        var confirm = Kit.PrimaryButton("Redeem").Width(Prompt.AnswerWidth);
        var close = Kit.CloseButton();

        // Small enough for the whole report of an upload.
        field.Object.Find<Label>(includeInactive: true)!.Font(44);

        var form = Kit.Column(field, confirm).Spacing(48).FillAcross();
        return Prompt.Dialog("Gift code", Kit.Hero(KitArt.Gift), hint, form, close)
            .With(new PopupGiftCode { confirmBtn = confirm, giftCodeInputField = field, txtHint = hint, buttonClose = close });
    }
}
