/*
 * Assembles the dialog's scene and attaches the component with the picture and both buttons, which
 * it needs to resize the picture when shown and to answer the watch button.
 */
namespace Kavro.Meta.Prompts;

public sealed partial class PopupWatchAds
{
    public static SceneObject Build()
    {
        var picture = Kit.Icon(PromptArt.Intermission);
        var watch = Kit.AdButton("Keep watching").Width(Prompt.AnswerWidth);
        var close = Kit.CloseButton();
        var text = Kit.Paragraph("Short ads keep Kavro free. Thank you for watching!");
        return Prompt.Dialog("A short break", Prompt.InRays(picture), text, watch, close)
            .With(new PopupWatchAds { title = picture, buttonWatchAds = watch, buttonClose = close });
    }
}
