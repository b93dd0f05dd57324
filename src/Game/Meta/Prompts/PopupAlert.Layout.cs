/*
 * Builds the notice with an empty text for Show to fill; its OK button doubles as the close
 * button.
 */
namespace Kavro.Meta.Prompts;

public sealed partial class PopupAlert
{
    public static SceneObject Build()
    {
        var text = Kit.Paragraph();
        var ok = Kit.PrimaryButton("OK");
        return Prompt.Dialog("Notice", Kit.Icon(Tone.Blue.RoundFace, 180).Holding(Kit.Icon(Glyph.Alert, 110)), text, ok)
            .With(new PopupAlert { textAlert = text, buttonClose = ok });
    }
}
