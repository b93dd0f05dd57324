namespace Kavro.Meta.Prompts;

public sealed partial class PopupRating
{
    public static SceneObject Build()
    {
        var picture = Kit.Icon(PromptArt.FiveStars);
        var rate = Kit.PrimaryButton("Love it!", Glyph.Star);
        var decline = Kit.LinkButton("No, thanks");
        var text = Kit.Paragraph("A kind rating helps other puzzlers find the game.");
        return Prompt.Dialog("Enjoying Kavro?", Prompt.Shining(picture), text, Prompt.Answers(rate, decline))
            .With(new PopupRating { buttonRate = rate, buttonNoThank = decline, imgEnjoyUs = picture });
    }
}
