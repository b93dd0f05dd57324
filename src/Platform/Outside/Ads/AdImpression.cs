namespace Kavro.Platform.Outside.Ads;

/// <summary>A view that was paid for, in US dollars.</summary>
public sealed record AdImpression(string Unit, AdFormat Format, string Network, string Placement, double Revenue);
