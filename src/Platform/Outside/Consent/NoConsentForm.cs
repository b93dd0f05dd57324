/*
 * Reports that consent is not required and posts each callback through MainThread: Update succeeds
 * with null, while Load and Show pass the same error text, so a waiting caller still continues.
 */
namespace Kavro.Platform.Outside.Consent;

/// <summary>Without an advertisement network there is no form to show.</summary>
public sealed class NoConsentForm : IConsentForm
{
    private const string Unavailable = "No consent form is available.";

    public ConsentStatus Status => ConsentStatus.NotRequired;

    public bool IsFormAvailable => false;

    public void Update(ConsentRequest request, Action<string?> done) => MainThread.Post(() => done(null));

    public void Load(Action<string?> done) => MainThread.Post(() => done(Unavailable));

    public void Show(Action<string?> dismissed) => MainThread.Post(() => dismissed(Unavailable));
}
