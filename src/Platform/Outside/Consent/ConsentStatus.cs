namespace Kavro.Platform.Outside.Consent;

/// <summary>Whether the consent form has to be shown, or has been answered.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
