using Kavro.Platform.Outside;

namespace Kavro.Services.Consent;

/// <summary>The first screen of a new install. It holds the game back until consent is recorded.</summary>
public sealed partial class ConsentController : Component
{
    private const float SpinDegreesPerSecond = 150;

    public required SceneObject canvasConsent;
    public required SceneObject panelConsent;
    public required SceneObject loadingObj;
    public required Button btnConsentURL;
    public required Button btnAccept;

    private IConsentService m_ConsentService = new ConsentMock();

    /// <summary>Calls <paramref name="onGetDone"/> once consent is recorded: at once, if it has been before.</summary>
    public void StartGetConsent(ServicesConfig config, Action onGetDone)
    {
        canvasConsent.SetActive(true);
        panelConsent.SetActive(false);
        loadingObj.SetActive(true);

        if (!Machine.IsEditor)
        {
            var module = new ApplovinConsentModule(OutsideServices.Current.Mediation);
            module.Init(config.ApplovinConfig);
            m_ConsentService = module;
        }

        m_ConsentService.CheckConsent(isSettled =>
        {
            if (isSettled)
                Accept(onGetDone);
            else
                Ask(config.privacyPolicy, onGetDone);
        });
    }

    protected override void OnUpdate()
    {
        if (loadingObj.IsActiveInScene)
            loadingObj.Transform.LocalRotation -= SpinDegreesPerSecond * Time.RealDelta;
    }

    private void Ask(string privacyPolicy, Action onGetDone)
    {
        // No player data is loaded yet, so the system's language is the best guess.
        if (Terms.HasLanguage(Machine.Language.ToString()))
            Terms.SetLanguage(Machine.Language.ToString());

        panelConsent.SetActive(true);
        loadingObj.SetActive(false);
        btnConsentURL.Object.SetActive(!string.IsNullOrWhiteSpace(privacyPolicy));
        btnConsentURL.OnClick.Set(() => Machine.OpenLink(privacyPolicy));
        btnAccept.OnClick.Set(() => Accept(onGetDone));
    }

    private void Accept(Action onGetDone)
    {
        m_ConsentService.SetAcceptConsent();
        canvasConsent.SetActive(false);
        onGetDone();
    }
}
