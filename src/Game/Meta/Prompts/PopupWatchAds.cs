namespace Kavro.Meta.Prompts;

/// <summary>Announces an advertisement between two levels.</summary>
public sealed partial class PopupWatchAds : BasePopup
{
    public required Image title;
    public required Button buttonWatchAds;

    public override void Show()
    {
        base.Show();
        title.SetNativeSize();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonWatchAds.OnClick.Add(OnClickWatchAds);
    }

    private void OnClickWatchAds()
    {
        Prompt.OfferInterstitial("keep_watching_ads");
        Hide();
    }
}
