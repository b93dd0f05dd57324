namespace Kavro.Meta.Prompts;

public sealed partial class PopupRating
{
    public static SceneObject Build()
    {
        var picture = Kit.Icon(PromptArt.FiveStars);
        var rate = Kit.PrimaryButton("Love it!", Glyph.Star);
        var decline = Kit.LinkButton("Not sure yet");

        // There may be no store to rate the game in, so the text promises none.
        var text = Kit.Paragraph("We hope these puzzles brighten your day.");
        return Prompt.Dialog("Enjoying Kavro?", Prompt.InRays(picture), text, Prompt.Answers(rate, decline))
            .With(new PopupRating { buttonRate = rate, buttonNoThank = decline, imgEnjoyUs = picture });
    }
}
