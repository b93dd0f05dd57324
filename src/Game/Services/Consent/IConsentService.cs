namespace Kavro.Services.Consent;

/// <summary>Knows whether the player still has to be asked for consent.</summary>
public interface IConsentService
{
    /// <summary>Answers true when there is no need to ask.</summary>
    void CheckConsent(Action<bool> onConsentState);

    bool IsHaveConsent();

    void SetAcceptConsent();
}
