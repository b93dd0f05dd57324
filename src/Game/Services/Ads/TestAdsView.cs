/*
 * Mirrors the state of the local mediation on screen. Each Changed event runs Refresh, which
 * updates the banner and opens or closes the full-screen window. A rewarded advertisement starts a
 * countdown, while any other goes straight to the state with the Continue button. Both buttons
 * lead to Close, which tells the mediation whether the countdown was sat through; the view holds
 * no other state of its own.
 */
using Kavro.Platform.Outside.Ads;

namespace Kavro.Services.Ads;

/// <summary>Draws the test advertisements of the local mediation stand-in. A real SDK draws its own.</summary>
public sealed partial class TestAdsView : Component
{
    public required LocalAdMediation mediation;
    public required Image banner;
    public required SceneObject fullScreen;
    public required Label textKind;
    public required Label textStatus;
    public required SceneObject groupCountdown;
    public required Label textSeconds;
    public required Button buttonClose;
    public required Button buttonContinue;

    /// <summary>
    /// Null unless a rewarded advertisement is open; once finished it stays set, which is how Close
    /// recognises a full view.
    /// </summary>
    private Routine? m_Countdown;

    protected override void OnCreate()
    {
        mediation.Changed += Refresh;
        buttonClose.OnClick.Add(Close);
        buttonContinue.OnClick.Add(Close);
    }

    /// <summary>
    /// The mediation would otherwise keep a reference to the destroyed view and go on calling it.
    /// </summary>
    protected override void OnDestroy() => mediation.Changed -= Refresh;

    /// <summary>
    /// True only for a countdown that ran to its end. Closing midway finds it still running, and an
    /// interstitial has none, so both report false.
    /// </summary>
    private void Close() => mediation.Close(isWatched: m_Countdown is { IsRunning: false });

    private void Refresh()
    {
        banner.Object.SetActive(mediation.Banner is not null);
        banner.Color = mediation.BannerBackground;
        _ = mediation.Banner == BannerPosition.TopCenter ? banner.DockTop() : banner.DockBottom();

        // A banner change raises the same event; without this check it would restart the countdown
        // of an open advertisement.
        if (fullScreen.IsActive == (mediation.FullScreen is not null))
            return;

        // Stopped and cleared first, so an old countdown can neither write to the labels nor count
        // as watched for the next advertisement.
        m_Countdown?.Stop();
        m_Countdown = null;
        fullScreen.SetActive(mediation.FullScreen is not null);
        if (mediation.FullScreen?.Format == AdFormat.Rewarded)
            m_Countdown = StartRoutine(CountDown());
        else
            ShowState("A short break", "TestAd.Explanation", isCounting: false);
    }

    private IEnumerable<Wait> CountDown()
    {
        ShowState("TestAd.Rewarded", "TestAd.Wait", isCounting: true);
        // Starting from 3 this would show 3, 2 and 1 for a second each; zero is not shown, as the
        // earned state takes over.
        for (var seconds = LocalAdMediation.RewardSeconds; seconds > 0; seconds--)
        {
            textSeconds.Text = seconds.ToString();
            yield return Wait.RealSeconds(1);
        }

        ShowState("TestAd.Rewarded", "TestAd.Earned", isCounting: false);
    }

    private void ShowState(string kindTerm, string statusTerm, bool isCounting)
    {
        textKind.Term = kindTerm;
        textStatus.Term = statusTerm;
        groupCountdown.SetActive(isCounting);
        // Continue appears only once counting is over; the close button is left alone here, so
        // leaving early stays possible.
        buttonContinue.Object.SetActive(!isCounting);
    }
}
