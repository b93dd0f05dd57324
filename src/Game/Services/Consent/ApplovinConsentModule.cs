/*
 * Settles consent from the recorded answer or, failing that, by initializing the ad SDK and
 * reading the consent state it reports. Init must supply the configuration first, since a blank
 * SDK key ends the check with false.
 */
using Kavro.Platform.Outside.Ads;

namespace Kavro.Services.Consent;

/// <summary>Spares the question to players to whom, by the advertisement network's word, it does not apply.</summary>
public sealed class ApplovinConsentModule(IAdMediation sdk) : RecordedConsent
{
    private AdsConfig m_ApplovinConfig = new();
    private Action<bool>? m_OnConsentState;

    public void Init(AdsConfig adsConfig) => m_ApplovinConfig = adsConfig;

    public override void CheckConsent(Action<bool> onConsentState)
    {
        if (IsHaveConsent())
        {
            onConsentState(true);
            return;
        }

        var sdkKey = m_ApplovinConfig.ForThisPlatform().Trim().appID;
        if (sdkKey == "")
        {
            Log.Error("Applovin ID null, cannot init SDK for Consent");
            onConsentState(false);
            return;
        }

        m_OnConsentState = onConsentState;
        sdk.SetSdkKey(sdkKey);
        // Subscribed before Initialize, so that even an immediate answer is caught.
        sdk.Initialized += OnAdSdkInitCallback;
        sdk.Initialize([]);
    }

    private void OnAdSdkInitCallback(ConsentDialogState state)
    {
        sdk.Initialized -= OnAdSdkInitCallback;
        if (state == ConsentDialogState.DoesNotApply)
            SetAcceptConsent();
        // Any state but DoesNotApply answers false, which makes ConsentController ask the player.
        m_OnConsentState?.Invoke(state == ConsentDialogState.DoesNotApply);
    }
}
