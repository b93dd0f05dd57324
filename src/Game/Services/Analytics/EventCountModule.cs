namespace Kavro.Services.Analytics;

/// <summary>Counts how often each analytics event has been sent by this install.</summary>
public sealed class EventCountModule(IDataService dataService)
{
    public const string COUNT_PREFIX = "EventCount.";

    private readonly IDataService m_Data = dataService;

    public static string GetSaveKey(string eventID) => COUNT_PREFIX + eventID;

    /// <summary>Bounded, so that a damaged tally can neither go out negative nor wrap round at the next event.</summary>
    public int GetCount(string eventID) => Plausible.Count(m_Data.GetInt(GetSaveKey(eventID), 0));

    public int IncreaseCount(string eventID)
    {
        var count = Plausible.Count(GetCount(eventID) + 1L);
        m_Data.SetInt(GetSaveKey(eventID), count);
        return count;
    }

    public void ResetCount(string eventID) => m_Data.SetInt(GetSaveKey(eventID), 0);
}
