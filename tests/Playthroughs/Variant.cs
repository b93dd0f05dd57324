namespace Kavro.Tests.Playthroughs;

/// <summary>One variant of the A/B test of a date.</summary>
public readonly record struct Variant(int Date, int Index)
{
    /// <summary>Every variant of every shipped definition.</summary>
    public static IReadOnlyList<Variant> All { get; } =
    [
        .. from test in ServicesConfig.Load().abTestConfigs
           from index in Enumerable.Range(0, test.ListEventsAB.Length)
           select new Variant(test.Date, index),
    ];

    public override string ToString() => $"{Date}/{Index}";
}
