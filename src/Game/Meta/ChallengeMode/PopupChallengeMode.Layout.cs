/*
 * Builds the challenge page: an introduction above a scrolling grid of cards, with the gold in the
 * header. The grid starts empty, and PopupChallengeMode clones the card template into it on first
 * show.
 */
namespace Kavro.Meta.ChallengeMode;

public sealed partial class PopupChallengeMode
{
    public static SceneObject Build()
    {
        var (back, gold) = (Kit.BackButton(), Kit.GoldPill(out var amount));

        // The pill's coin is placed by its edge, and the flight has to end on its middle.
        var coinTarget = new SceneObject("Coin Target").At(0, 0);
        gold.Children[^1].Add(coinTarget);

        var advice = Kit.Caption().Left();
        var intro = Kit.Row(Kit.Icon(Icons.Get("bullseye"), 150), Kit.Lines(Kit.Heading("Up for a challenge?"), advice));

        // The popup fetches this canvas group to hide the cards and block clicks until they have
        // slid in, so it must sit on the grid itself.
        var cards = Kit.Grid(3, ChallengeModeItem.Size).Named("Cards").With(new CanvasGroup());
        var scroll = Kit.Scroll(cards);
        var body = Kit.Column(intro.Padding(Kit.Space, 0).Height(190).FillAcross(), scroll.Flexible().FillAcross()).Spacing(0);
        return Kit.Page("Challenge", body, back, gold).With(new PopupChallengeMode
        {
            txtAdvice = advice,
            iconGold = coinTarget,
            txtGold = amount,
            scroll = scroll,
            parent = cards.Transform,
            challengeModeItemTemplate = ChallengeModeItem.Build(),
            buttonClose = back,
        });
    }
}
