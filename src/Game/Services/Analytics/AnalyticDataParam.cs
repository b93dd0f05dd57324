namespace Kavro.Services.Analytics;

/// <summary>A unique event and the back ends that have sent it.</summary>
public sealed class AnalyticDataParam
{
    public string eventName = "";
    public List<AnalyticDataParamType> listType = [];
}
