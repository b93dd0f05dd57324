/*
 * Builds the warning about leaving a level; Stay is handed over as the close button, so only Quit
 * needs a handler of its own.
 */
namespace Kavro.Meta.Prompts;

public sealed partial class PopupQuitSpecial
{
    public static SceneObject Build()
    {
        var quit = Kit.DangerButton("Quit");
        var stay = Kit.PrimaryButton("Stay");
        var text = Kit.Paragraph("Your moves in this level will be lost.");
        return Prompt.Dialog(
            "Leave the level?", Prompt.InRays(Kit.Icon(PromptArt.HalfSorted, 0).Stretch()), text, Kit.EvenRow(quit, stay))
            .With(new PopupQuitSpecial { btnQuit = quit, buttonClose = stay });
    }
}
