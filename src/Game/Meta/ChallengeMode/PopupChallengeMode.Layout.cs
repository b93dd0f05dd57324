namespace Kavro.Meta.ChallengeMode;

public sealed partial class PopupChallengeMode
{
    public static SceneObject Build()
    {
        var (back, gold) = (Kit.BackButton(), Kit.GoldPill(out var amount));
        var intro = Kit.Row(
            Kit.Icon(Icons.Get("bullseye"), 150),
            Kit.Lines(Kit.Heading("Up for a challenge?"), Kit.Caption("Pay to enter, sort a tough board and take the prize.").Left()));

        var cards = Kit.Grid(3, ChallengeModeItem.Size).Named("Cards").With(new CanvasGroup());
        var scroll = Kit.Scroll(cards);
        var body = Kit.Column(intro.Padding(Kit.Space, 0).Height(190).FillAcross(), scroll.Flexible().FillAcross()).Spacing(0);
        return Kit.Page("Challenge", body, back, gold).With(new PopupChallengeMode
        {
            iconGold = gold.Children[^1],
            txtGold = amount,
            scroll = scroll,
            parent = cards.Transform,
            challengeModeItemTemplate = ChallengeModeItem.Build(),
            buttonClose = back,
        });
    }
}
