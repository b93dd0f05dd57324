/*
 * Checks the A/B test list of a loaded config. Validate walks the tests in order, passing each to
 * ValidateTest for its own rules and comparing its date with the one before.
 */
using Kavro.Services.ABTests;

namespace Kavro.Services;

public sealed partial class ServicesConfig : IValidatedConfig
{
    public void Validate(ConfigCheck check)
    {
        var lastDate = 0;
        check.Each(abTestConfigs, nameof(abTestConfigs), (test, inTest) =>
        {
            ValidateTest(test, inTest);
            // Strictly later, so two tests of the same date fail, and the first date must be above
            // 0.
            inTest.That(test.Date > lastDate, nameof(test.KeyName), "must be dated later than the test before it");
            lastDate = test.Date;
        });

        // The colour table and most switches come from the tests' steps, so the game cannot run without one.
        check.That(abTestConfigs.Any(IsActiveInThisBuild), nameof(abTestConfigs), "must hold an active test");
    }

    private static void ValidateTest(ABTestConfig? test, ConfigCheck check)
    {
        // Comes first because the later checks read the test's members.
        check.That(test is not null, "", "must not be null");
        // Exactly one underscore with a number after it: AB_2024_01 splits into three parts and
        // fails.
        check.That(
            test.KeyName.Split('_') is [_, _] && ABTestConfig.NumberAfterLast('_', test.KeyName) is not null,
            nameof(test.KeyName),
            "must be like AB_20240131");
        check.NotEmpty(test.ListEventsAB, nameof(test.ListEventsAB));
        // For the key AB_20240131, AB_20240131_v2 passes.
        check.That(
            test.ListEventsAB.All(name => name?.StartsWith(test.KeyName + "_v", StringComparison.Ordinal) == true
                && ABTestConfig.NumberAfterLast('v', name) is not null),
            nameof(test.ListEventsAB),
            "must hold only names made of the key, _v and a version number");
        // A forced value matters only while IsForceValue is on.
        check.That(!test.IsForceValue || test.HasVariant(test.ForceValue), nameof(test.ForceValue), "must be one of the variants");
    }
}
