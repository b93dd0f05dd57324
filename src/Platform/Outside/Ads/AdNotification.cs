namespace Kavro.Platform.Outside.Ads;

/// <summary>Something happened to an ad unit. Only the two failures name an <paramref name="Error"/>.</summary>
public sealed record AdNotification(AdFormat Format, string Unit, AdEvent Event, string Error = "");
