/*
 * Builds the offer of a harder difficulty with two answers and no close button, so each answer's
 * handler has to hide the popup itself.
 */
namespace Kavro.Meta.Prompts;

public sealed partial class PopupAskForNextDifficulty
{
    public static SceneObject Build()
    {
        var okay = Kit.PrimaryButton("Bring it on!");
        var decline = Kit.LinkButton("No, thanks");
        var text = Kit.Paragraph("Ten levels down! Ready to try the next difficulty?");
        return Prompt.Dialog("Too easy?", Kit.Hero(Icons.Get("rocket")), text, Prompt.Answers(okay, decline))
            .With(new PopupAskForNextDifficulty { buttonOkay = okay, buttonNoThank = decline });
    }
}
