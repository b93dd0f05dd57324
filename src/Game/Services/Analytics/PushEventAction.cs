namespace Kavro.Services.Analytics;

/// <summary>Where a module sends its analytics events without knowing the services front.</summary>
public delegate void PushEventAction(string eventName, float value, Dictionary<string, object>? param);
