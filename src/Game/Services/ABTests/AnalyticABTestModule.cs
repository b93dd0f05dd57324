/*
 * Decides whether an install enters a test, draws the variant and keeps it in the data service
 * under the test's KeyName. SetUpTest is the way in: it validates the definition, leaves an
 * existing assignment alone, stores the forced or drawn variant and only then reports its name.
 * The stored key is the sole record of an assignment, so renaming a test makes its players count
 * as unassigned.
 */
namespace Kavro.Services.ABTests;

/// <summary>Draws each test's variant once and stores it for the life of the install. It keeps no definitions.</summary>
public sealed class AnalyticABTestModule(IDataService dataService) : IAnalyticABTestService
{
    public bool IsActive(string keyNameAB) => false;

    public ABTestConfig? GetConfig(string keyNameAB) => null;

    public bool HasValue(string keyNameAB) => dataService.HasKey(keyNameAB);

    public int GetValue(string keyNameAB, int defaultValue) => dataService.GetInt(keyNameAB, defaultValue);

    public void SetValue(string keyNameAB, int value) => dataService.SetInt(keyNameAB, value);

    public int GetOldUserAbTestValue(ABTestConfig config) =>
        GetRandomIndexByRatioList(config.ListRandomRatio, config.ListEventsAB.Length);

    public void SetUpTest(ABTestConfig config, bool isNewInstall, Action<string>? actionLog)
    {
        // Validation comes first, so a broken definition is logged even if the test is inactive or
        // already assigned.
        if (!IsValid(config) || !config.IsActive || (config.IsOnlyNewInstall && !isNewInstall) || HasValue(config.KeyName))
            return;

        // A forced value was checked by IsValid. The remainder keeps a draw within the events:
        // with 3 events, a draw of 3 becomes 0. The length cannot be zero, since empty arrays fail
        // the ratio checks.
        var variant = config.IsForceValue ? config.ForceValue : GetOldUserAbTestValue(config) % config.ListEventsAB.Length;
        SetValue(config.KeyName, variant);
        SetValue("Ver" + config.KeyName, 1);
        actionLog?.Invoke(config.ListEventsAB[variant]);
        Log.Info("AB Test: " + config.KeyName);
        Log.Info("AB Value: " + variant);
    }

    public static int GetRandomIndexByRatioList(int[]? ratio, int itemLength) =>
        MathHelper.GetRandomIndexByRatioList(ratio, itemLength);

    /// <summary>Logs everything that is wrong with the definition, not only the first thing.</summary>
    private static bool IsValid(ABTestConfig config)
    {
        var key = config.KeyName;
        var isValid = true;
        void Refuse(string reason)
        {
            Log.Error("AB " + reason);
            isValid = false;
        }

        if (string.IsNullOrWhiteSpace(key))
            Refuse("Key name is empty");

        // Names need to be unique within one test only, as the set is new for each call.
        var seen = new HashSet<string>();
        foreach (var name in config.ListEventsAB)
        {
            if (string.IsNullOrWhiteSpace(name))
                Refuse("event name is empty:" + key);
            else if (!seen.Add(name))
                Refuse("Duplicate event name:" + key);
        }

        if (config.ListEventsAB.Length != config.ListRandomRatio.Length)
            Refuse("Event array and ratio array are not same size:" + key);

        // A zero weight is allowed and only warned about. The lookup tolerates a missing name
        // because a length mismatch found above does not end the checks.
        foreach (var (index, _) in config.ListRandomRatio.Index().Where(weight => weight.Item == 0))
            Log.Warning($"AB ratio = 0: {key},{config.ListEventsAB.ElementAtOrDefault(index)} (warning)");

        if (config.ListRandomRatio.Sum() == 0)
            Refuse("Sum ratio = 0:" + key);

        if (config.IsForceValue && !config.HasVariant(config.ForceValue))
            Refuse("Force value is not a variant:" + key);

        return isValid;
    }
}
