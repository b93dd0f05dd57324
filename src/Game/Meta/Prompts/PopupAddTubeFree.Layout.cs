/*
 * Builds the free tube dialog, exposing the add button for the level flow to wire and passing the
 * corner button on as the popup's close button.
 */
namespace Kavro.Meta.Prompts;

public sealed partial class PopupAddTubeFree
{
    public static SceneObject Build()
    {
        var add = Kit.RewardButton("Add a tube", Glyph.AddTube).Width(Prompt.AnswerWidth);
        var close = Kit.CloseButton();
        var text = Kit.Paragraph("Running out of room? This extra tube is on us!");
        return Prompt.Dialog("Free tube", Prompt.InRays(Kit.Icon(PromptArt.ExtraTube, 0).Stretch()), text, add, close)
            .With(new PopupAddTubeFree { btnAddTubeFree = add, buttonClose = close });
    }
}
