namespace Kavro.Services.Analytics;

/// <summary>The back ends that remember which unique events they have sent. The numbers are saved.</summary>
public enum AnalyticDataParamType
{
    Adjust = 1,
    Firebase = 2,
}
