/*
 * Builds a question dialog with an empty text. The captions are handed over apart from their
 * buttons, so that Show can replace them for each question.
 */
namespace Kavro.Meta.Prompts;

public sealed partial class PopupConfirm
{
    public static SceneObject Build()
    {
        var text = Kit.Paragraph();
        var confirm = Kit.PrimaryButton("OK");
        var cancel = Kit.SecondaryButton("Cancel");
        return Prompt.Dialog("Please confirm", Kit.Hero(Icons.Get("thinking-face"), 200), text, Kit.EvenRow(cancel, confirm))
            .With(new PopupConfirm
            {
                textContent = text,
                textButtonConfirm = confirm.Label,
                textButtonCancel = cancel.Label,
                buttonConfirm = confirm,
                buttonCancel = cancel,
            });
    }
}
