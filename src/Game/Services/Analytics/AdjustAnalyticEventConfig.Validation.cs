using Kavro.Services.Revenue;

namespace Kavro.Services.Analytics;

public sealed partial class AdjustAnalyticEventConfig : IValidatedConfig
{
    /// <summary>Counts and revenues are divided by their milestones, so those must be positive.</summary>
    public void Validate(ConfigCheck check)
    {
        var counts = Enum.GetValues<RevAdType>()
            .SelectMany(kind => GetListValueEventWithEvent(ServiceData.GetPrefixEvent(kind), ""));
        foreach (var (value, name) in counts.Concat(GetCentFamily()))
            check.That(value > 0, nameof(listData), $"the milestone {name} must be 1 or more");
    }
}
