namespace Kavro.Platform.Outside.Consent;

/// <summary>Whom the consent form is for.</summary>
/// <param name="IsUnderAge">The player is known to be under the age of consent.</param>
/// <param name="EuropeanTestDevice">The hashed id of a tester's device that is to count as inside the regulated area.</param>
public sealed record ConsentRequest(bool IsUnderAge, string? EuropeanTestDevice);
