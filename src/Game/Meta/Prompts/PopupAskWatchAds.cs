namespace Kavro.Meta.Prompts;

/// <summary>Offers gold for watching an advertisement.</summary>
public sealed partial class PopupAskWatchAds : BasePopup
{
    public required ButtonShowRewardWithDelay buttonWatchAd;
    public required Image imgEnjoyUs;

    private static long Reward => GameConfig.watchAdInShopMoneyReward;

    public override void Show()
    {
        base.Show();

        // The button writes its old caption back when its cool-down ends, so that has to be over first.
        if (buttonWatchAd.isCountDown)
            buttonWatchAd.StopCountDown();
        buttonWatchAd.buttonText.Text = $"+ {Reward}";
        imgEnjoyUs.SetNativeSize();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonWatchAd.SetDuration(0);
        buttonWatchAd.onClick.Add(OnRewarded);
    }

    private void OnRewarded()
    {
        Hide();
        EventController.RaiseEvent(EventList.GamePlay.ADD_MONEY, new EventParam(null, Reward));
    }
}
