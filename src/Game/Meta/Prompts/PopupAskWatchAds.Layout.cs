/*
 * Builds the free gold dialog around a delayed reward button, whose caption the popup writes at
 * each showing.
 */
namespace Kavro.Meta.Prompts;

public sealed partial class PopupAskWatchAds
{
    public static SceneObject Build()
    {
        var picture = Kit.Icon(KitArt.CoinPile);
        var watch = ButtonShowRewardWithDelay.Build();
        var close = Kit.CloseButton();
        // Chosen once, when the dialog is built; showing the popup again does not reconsider it.
        var text = Kit.Paragraph(Offers.PlayAds ? "Watch a short ad to get more gold!" : "Here is a little gold on us!");
        return Prompt.Dialog("Free gold", Prompt.InRays(picture), text, watch, close)
            .With(new PopupAskWatchAds { buttonWatchAd = watch, imgEnjoyUs = picture, buttonClose = close });
    }
}
