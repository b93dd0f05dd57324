namespace Kavro.Platform.Outside.Consent;

/// <summary>An SDK that shows the consent form of regulated regions. Each callback gets an error text, or null.</summary>
public interface IConsentForm
{
    ConsentStatus Status { get; }

    bool IsFormAvailable { get; }

    void Update(ConsentRequest request, Action<string?> done);

    void Load(Action<string?> done);

    void Show(Action<string?> dismissed);
}
