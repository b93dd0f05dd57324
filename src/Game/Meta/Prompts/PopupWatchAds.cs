namespace Kavro.Meta.Prompts;

/// <summary>Announces the interstitial that is due after a win, and lets the player get it over with.</summary>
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
        GameController.TryInterstitial("keep_watching_ads");
        Hide();
    }
}
