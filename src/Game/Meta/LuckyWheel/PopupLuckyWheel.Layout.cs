/*
 * Builds the object tree of the wheel popup and hands its parts to the component. The tree holds
 * two full layers, a wheel screen and a prize screen, and the popup shows one of them at a time.
 * Build reads the config once and passes both rate tables on, so that each later Show can choose
 * between them. The offer and the prize are two separate skin cards, built at scales 0.7 and 2 and
 * framed by the same helper.
 */
namespace Kavro.Meta.LuckyWheel;

public sealed partial class PopupLuckyWheel
{
    private const float OfferScale = 0.7f;
    private const float WheelHeight = -60;
    /// <summary>
    /// The spin buttons and the notice on the prize screen share this height, and skip sits 145
    /// lower, at -785.
    /// </summary>
    private const float ButtonHeight = -640;

    public static SceneObject Build()
    {
        var config = LuckyWheelConfig.Load();

        // The coin table only gives the wheel its first pieces; CaculateRateSpin assigns a table
        // again at each Show.
        var wheel = PickerWheel.Build(config.rateCoin.wheelRate, wheelSize: 1.9f).At(0, WheelHeight);
        var offer = ShopTabItemContent.Build(OfferScale);
        var ending = Kit.Icon(KitArt.CoinPile, 145).At(0, 4).Hidden();
        // Both spin buttons take the same place, because ChangePlayButton hides both and then
        // switches on just one.
        var spinFree = Kit.PrimaryButton("Free spin").Width(Prompt.AnswerWidth).At(0, ButtonHeight);
        var spinAds = Kit.AdButton("Spin").Width(Prompt.AnswerWidth).At(0, ButtonHeight);
        var skip = Kit.LinkButton("Skip").At(0, ButtonHeight - 145);
        var wheelScreen = Kit.Layer(
            "Wheel Screen",
            Kit.Rays(1900).Tint(Palette.Rim).At(0, WheelHeight),
            Kit.Ribbon(Kit.Title("Lucky Wheel")).At(0, 850),
            BestReward(Framed(offer, OfferScale).Add(ending)).At(0, 612),
            wheel,
            spinFree,
            spinAds,
            skip);

        var gold = Kit.Value(size: 150).Tint(Palette.Gold);
        var coinPrize = Kit.Column(Kit.Icon(KitArt.CoinPile).Size(600, 480), gold).At(0, 0);
        var skin = ShopTabItemContent.Build(2);
        var skinPrize = Framed(skin, 2).At(0, 40);
        var claim = Kit.PrimaryButton("Claim").Width(Prompt.AnswerWidth).At(0, -560);
        var notice = Kit.Caption().Size(800, 60).At(0, ButtonHeight).Hidden();
        var prizeScreen = Kit.Layer(
            "Prize Screen",
            Kit.Rays(1500).At(0, 40),
            Kit.Glow(1000).At(0, 40),
            Kit.Ribbon(Kit.Title("You won!")).At(0, 600),
            coinPrize,
            skinPrize,
            claim,
            notice);

        return Kit.Layer("Lucky Wheel", wheelScreen.With(new PopIn()), prizeScreen.With(new PopIn()))
            .With(new Image { Sprite = KitArt.Page })
            .Inactive()
            .With(new PopupLuckyWheel
            {
                groupsWheel = wheelScreen,
                shopTabItemReward = offer,
                endingReward = ending,
                pickerWheel = wheel,
                btnSpinFree = spinFree,
                btnSpinAds = spinAds,
                skip = skip,
                groupsRewards = prizeScreen,
                coinReward = coinPrize,
                textCoinReward = gold,
                boxReward = skinPrize,
                itemReward = skin,
                claim = claim,
                noticeClaim = notice,
                rateCoin = config.rateCoin,
                rateBox = config.rateBox,
                spinDuration = config.spinDuration,
                listBestRewardLuckWheel = config.listBestRewardLuckWheel,
            });
    }

    /// <summary>Says what is in the gift box.</summary>
    private static SceneObject BestReward(SceneObject card) => Kit
        .Banner(
            Kit.Icon(KitArt.Gift, 150),
            Kit.Lines(Kit.Heading("Top prize").Tint(Palette.Gold).Left(), Kit.Caption("Land on the gift box to win it!").Left()),
            card)
        .Padding(new Insets(36, Kit.Space))
        .Width(984);

    /// <summary>
    /// The scale must be the one the skin was built with, or card and skin no longer match. At 0.7
    /// the skin is moved by 4 * 0.7 = 2.8 and the card gets 0.7 of a shop cell's width and height.
    /// </summary>
    private static SceneObject Framed(ShopTabItemContent skin, float scale)
    {
        var frame = Kit.SelectionFrame();
        var card = Widgets.Image(KitArt.Card, skin.At(0, 4 * scale), frame);
        card.PixelSize = frame.PixelSize = scale;
        var size = ShopTabItem.CellSize * scale;
        return card.Size(size.X, size.Y);
    }
}
