namespace Kavro.Services.Analytics;

/// <summary>An event that waits for its SDK.</summary>
public sealed record AnalyticEventData(string eventName, float value = 1, Dictionary<string, object>? param = null);
