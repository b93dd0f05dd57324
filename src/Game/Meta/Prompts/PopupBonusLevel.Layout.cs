/*
 * Builds the special level offer with both pictures and the advertisement mark in place, leaving
 * Show to pick what is seen from the game's settings.
 */
namespace Kavro.Meta.Prompts;

public sealed partial class PopupBonusLevel
{
    public static SceneObject Build()
    {
        var twists = Kit.Icon(PromptArt.Twists, 0).Stretch();
        // Lies in the same layer as the twists; Show activates exactly one of the two.
        var tallTubes = Kit.Icon(PromptArt.TallTubes, 0).Stretch().Hidden();
        var adMark = Kit.AdMark();
        // The mark is a child of the button, yet is also handed over by itself so that Show can
        // switch it alone.
        var play = Kit.PrimaryButton("Play", Glyph.Play).Holding(adMark);
        var skip = Kit.LinkButton("Skip");

        // Skip's place is kept for it, or the panel would jump when it appears.
        var answers = Prompt.Answers(play, new SceneObject("Skip Place", skip).Height(120));
        var text = Kit.Paragraph("A puzzle with a twist is waiting. Think you can crack it?");

        return Prompt.Dialog("SPECIAL LEVEL", Prompt.InRays(Kit.Layer("Icons", twists, tallTubes)), text, answers)
            .With(new PopupBonusLevel
            {
                btnPlay = play,
                btnSkip = skip,
                adsIcon = adMark,
                groupIconOld = twists,
                groupIconNew = tallTubes,
            });
    }
}
