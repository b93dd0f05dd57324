namespace Kavro.Services.Analytics;

/// <summary>The unique events that this install has sent.</summary>
public sealed class AnalyticSaveData
{
    public List<AnalyticDataParam> listParam = [];

    public bool IsPushedEvent(string eventName, AnalyticDataParamType type) => Find(eventName)?.listType.Contains(type) == true;

    public void AddData(string eventName, AnalyticDataParamType type)
    {
        if (Find(eventName) is not { } entry)
            listParam.Add(new AnalyticDataParam { eventName = eventName, listType = [type] });
        else if (!entry.listType.Contains(type))
            entry.listType.Add(type);
    }

    private AnalyticDataParam? Find(string eventName) => listParam.Find(entry => entry.eventName == eventName);
}
