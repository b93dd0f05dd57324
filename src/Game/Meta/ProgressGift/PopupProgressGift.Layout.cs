/*
 * Builds the gift dialog and hands its parts to a new PopupProgressGift. Both forms of the gift,
 * gold and tubes, are laid out here, and ShowGift switches between them each time the popup is
 * shown.
 */
namespace Kavro.Meta.ProgressGift;

public sealed partial class PopupProgressGift
{
    public static SceneObject Build()
    {
        var coins = Kit.Icon(KitArt.CoinPile, 380).At(0, 10);
        // Shares one layer with the coins, so only one of the two pictures should be visible at a
        // time.
        var tubes = Kit.Icon(PromptArt.ExtraTube, 0).Stretch().Hidden();
        var gold = Kit.Value(size: 84).Tint(Palette.Gold);
        var tubeCount = Kit.Value(size: 84).Tint(Palette.Good);
        var coinBox = Amount(gold);
        var tubeBox = Amount(Kit.Row(tubeCount, Kit.Heading("Free tubes"))).Inactive();

        var multiply = Kit.AdButton().Width(Prompt.AnswerWidth);
        var claim = Kit.PrimaryButton("Claim").Width(Prompt.AnswerWidth);
        var close = Kit.CloseButton();
        var picture = Prompt.InRays(Kit.Layer("Gift", coins, tubes));
        var body = Kit.Column(picture, coinBox, tubeBox, Kit.Column(multiply, claim)).Spacing(1.5f * Kit.Space);
        // Sits outside the column of the body; ShowGift hides it when the gift comes from the
        // table.
        var purse = Kit.SolidGoldPill(out var balance).In(Anchor.Top, 0, -284);

        return Kit.Dialog("Gift box", body, close).Add(purse).With(new PopupProgressGift
        {
            txtCoinTop = balance,
            coinIconTop = purse,
            txtCoin = gold,
            txtTube = tubeCount,
            btnClaim = claim,
            btnX3 = multiply,
            txtBtnClaimX3 = multiply.Label,
            tubeIcon = tubes,
            tubeBox = tubeBox,
            coinIcon = coins,
            coinBox = coinBox,
            buttonClose = close,
        });
    }

    private static SceneObject Amount(SceneObject content) => Kit.Inset(content).Height(150);
}
