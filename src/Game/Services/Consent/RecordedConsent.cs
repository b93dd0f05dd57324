namespace Kavro.Services.Consent;

/// <summary>The player's answer, as kept in the preference store. Only its presence counts.</summary>
public abstract class RecordedConsent : IConsentService
{
    public const string IS_ACCEPT_CONSENT = "IS_ACCEPT_CONSENT";

    public static bool IsGiven => Machine.Prefs.HasKey(IS_ACCEPT_CONSENT);

    public abstract void CheckConsent(Action<bool> onConsentState);

    public bool IsHaveConsent() => IsGiven;

    public void SetAcceptConsent()
    {
        Machine.Prefs.SetInt(IS_ACCEPT_CONSENT, 1);
        Machine.Prefs.Save();
    }
}
