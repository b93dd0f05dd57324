namespace Kavro.Platform.Outside.Attribution;

/// <summary>Which campaign, if any, brought this install.</summary>
public sealed record InstallAttribution(
    string? Network = null,
    string? AdGroup = null,
    string? Campaign = null,
    string? Creative = null,
    string? ClickLabel = null,
    string? TrackerName = null,
    string? TrackerToken = null,
    string? CostType = null,
    double? CostAmount = null,
    string? CostCurrency = null);
