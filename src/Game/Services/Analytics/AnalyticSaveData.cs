namespace Kavro.Services.Analytics;

/// <summary>The unique events that this install has sent.</summary>
public sealed class AnalyticSaveData
{
    public List<AnalyticDataParam> listParam = [];

    /// <summary>Follows the load: an entry or a back end that this version cannot tell apart from nothing is dropped.</summary>
    public void Repair()
    {
        listParam.RemoveAll(entry => entry is null);
        foreach (var entry in listParam)
            Plausible.DropUnknown(entry.listType);
    }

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
