namespace Kavro.Services.Consent;

/// <summary>Goes by the recorded answer alone.</summary>
public sealed class ConsentMock : RecordedConsent
{
    public override void CheckConsent(Action<bool> onConsentState) => onConsentState(IsHaveConsent());
}
