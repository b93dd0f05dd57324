using System.Globalization;
using Kavro.Services.Revenue;

namespace Kavro.Services.Analytics;

/// <summary>
/// The table of analytics events known by name. Names of the form prefix, number, ending make up families, which tell the game
/// at which levels, advertisement counts and revenues to report.
/// </summary>
public sealed partial class AdjustAnalyticEventConfig
{
    public PlatformConfigUrl configUrl = new();
    public List<Param> listData = [];

    public Param? GetEventParam(string eventName) => listData.Find(row => row.gameEvent == eventName);

    /// <summary>The attribution token of every event that has one.</summary>
    public Dictionary<string, string> GetDictEvent()
    {
        var tokens = new Dictionary<string, string>();
        foreach (var row in listData.Where(row => row.gameEvent != "" && row.param.adjustEventId != ""))
            tokens[row.gameEvent] = row.param.adjustEventId;
        return tokens;
    }

    public List<string> GetEventNames(Func<PlatformParam, bool> condition) =>
        [.. listData.Where(row => condition(row.param)).Select(row => row.gameEvent)];

    public static bool TryGetValueEvent(string origin, string first, string end, out int result) =>
        int.TryParse(StringHelper.GetBetweenString(origin, first, end, false), CultureInfo.InvariantCulture, out result);

    public List<(int Value, string Name)> GetListValueEventWithEvent(string prefix, string end)
    {
        var family = new List<(int, string)>();
        foreach (var row in listData)
        {
            if (TryGetValueEvent(row.gameEvent, prefix, end, out var number))
                family.Add((number, row.gameEvent));
        }

        return family;
    }

    public List<int> GetListValueEvent(string prefix, string end) =>
        GetListValueEventWithEvent(prefix, end).ConvertAll(member => member.Value);

    /// <summary>The family's names by number, each rebuilt from its number.</summary>
    public Dictionary<int, string> GetDictValueEvent(string prefix, string end) =>
        GetListValueEvent(prefix, end).Distinct().ToDictionary(number => number, number => prefix + number + end);

    public List<int> GetListPlayLevel() => GetListValueEvent("play_level_", "");

    public List<int> GetListPlayLevelFirstTime() => GetListValueEvent("play_level_first_time_", "");

    public List<int> GetListCompleteLevelFirstTime() => GetListValueEvent("complete_level_first_time_", "");

    public List<(int Value, string Name)> GetListPlayBonusLevelTimes() => GetListValueEventWithEvent("play_bonus_level_", "_times");

    /// <summary>The advertisement counts at whose multiples the revenue of each kind is reported.</summary>
    public Dictionary<RevAdType, List<int>> GetListMilestone()
    {
        var milestones = new Dictionary<RevAdType, List<int>>();
        foreach (var kind in new[] { RevAdType.INTER, RevAdType.BANNER, RevAdType.REWARD, RevAdType.INTER_N_REWARD })
        {
            milestones[kind] = GetListValueEvent(ServiceData.GetPrefixEvent(kind), "");
            Log.Info($"{kind}:{string.Join(',', milestones[kind])}");
        }

        return milestones;
    }

    public List<RevMilestone> GetListRevAllAdCentMilestone()
    {
        var milestones = GetCentFamily().ConvertAll(member => new RevMilestone(member.Name, member.Value / 100f));
        foreach (var milestone in milestones)
            Log.Info($"{milestone.eventName}:{milestone.step}");
        return milestones;
    }

    private List<(int Value, string Name)> GetCentFamily() => GetListValueEventWithEvent("rev_all_ad_", "_cent");

    /// <summary>One row of the table.</summary>
    public sealed class Param
    {
        public string gameEvent = "";
        public PlatformParam param = new();

        internal PlatformParam PlatformParam => param;
    }

    /// <summary>Where an event goes and how.</summary>
    public sealed class PlatformParam
    {
        /// <summary>The attribution token; empty for an event that attribution does not get.</summary>
        public string adjustEventId = "";
        public bool isPushEventFirebase;

        /// <summary>The event's value is revenue in US dollars.</summary>
        public bool isAdjustRev;

        /// <summary>Sent at most once per install.</summary>
        public bool isUnique;
    }

    /// <summary>The sheets that the rows are imported from.</summary>
    public sealed class PlatformConfigUrl
    {
        public string defaultEventUrl = "";
        public string appVersion = "";
        public string marketingEventUrl = "";
    }
}
