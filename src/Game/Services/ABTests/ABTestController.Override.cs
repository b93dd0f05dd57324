namespace Kavro.Services.ABTests;

// The semi-override: some tests take over the players of older ones, once for each install.
public sealed partial class ABTestController
{
    public const string SEMI_OVERRIDE_KEY = "Override.";
    public const string SEMI_OVERRIDE_CHEAT_VERSION = "CheatOverride";

    private const int NoOverride = -1;

    internal static readonly int[] s_OverrideDates =
    [
        20221029, 20230315, 20230526, 20230531, 20230629, 20231125, 20231224, 20240121, 20240216, 20240303, 20240328, 20240418,
        20240428, 20240509, 20240526, 20240602, 20240613, 20240704, 20240707, 20240714, 20240725, 20240825, 20240918,
    ];

    /// <summary>Decides, unless it has been decided before, whether the active test takes this player over.</summary>
    public void CheckSemiOverride(
        ABTestDate curTestDate, ABTestDate activeDate, ABTestConfig activeAb, Dictionary<int, Func<int, int, bool>?> overrideDates)
    {
        var key = SEMI_OVERRIDE_KEY + activeDate.date;
        if (curTestDate.date == activeDate.date || Assignments.HasValue(key) || !overrideDates.ContainsKey(activeDate.date))
            return;

        var variant = Assignments.GetOldUserAbTestValue(activeAb);
        if (GetCheatOverride() is not NoOverride and var cheat)
        {
            Log.Warning("Use cheat semi override, abValue = " + cheat);
            variant = cheat;
        }

        if (!IsEligibleFor(activeDate.date))
        {
            Assignments.SetValue(key, NoOverride);
            return;
        }

        // With a variant stored under its key, the active test is the player's own from the next start on.
        variant = OrFirstVariant(activeAb, variant);
        Assignments.SetValue(key, variant);
        Assignments.SetValue(activeAb.KeyName, variant);
        ServicesController.PushEvent("Override_AB_" + activeDate.date, 0, new()
        {
            ["new_version"] = $"AB_{activeDate.date}_v{variant}",
            ["old_version"] = $"AB_{curTestDate.date}_v{curTestDate.version}",
            ["levelUpdate"] = PlayerSecret.level,
            ["VersionHistory"] = UserVersion.GetVersionHistoryParam(3),
        });
    }

    /// <summary>Players who are far along keep the game that they know.</summary>
    private bool IsEligibleFor(int overrideDate) => overrideDate switch
    {
        20240418 or 20240428 => PlayerSecret.unlockLevel + 1 < 100,
        20240509 => PlayerSecret.unlockLevel + 1 < 300,
        20240602 or 20240613 or 20240707 or 20240714 or 20240825 => ServicesController.Retention.GetCountDay() < 90,
        _ => true,
    };

    private int GetOverride(ABTestConfig test) =>
        Assignments.GetValue(SEMI_OVERRIDE_KEY + test.Date, NoOverride) is >= 0 and var variant
            ? OrFirstVariant(test, variant)
            : NoOverride;

    private Takeover DecideTakeover(ABTestDate current)
    {
        if (ActiveTest is not { } active)
            return new Takeover(false, NoOverride, 0);

        var tests = Definitions.Where(test => s_OverrideDates.Contains(test.Date)).OrderByDescending(test => test.Date).ToList();

        // No date exempts anyone at present, so the conditions are all empty.
        var dates = tests.ToDictionary(test => test.Date, Func<int, int, bool>? (_) => null);
        var activeDate = active.GetAbTestDate(0);
        CheckSemiOverride(current, activeDate, active, dates);

        var flags = tests.ToDictionary(test => test.Date, test => IsOverrideFlagged(test, active));
        var isOverridden = current.IsOverrideResult(activeDate, dates, flags, out var date);
        return new Takeover(isOverridden, date, tests.Find(test => flags[test.Date])?.Date ?? 0);
    }

    private bool IsOverrideFlagged(ABTestConfig test, ABTestConfig active)
    {
        if (GetOverride(test) >= 0)
            return true;
        if (!active.isSemiOverride)
            return !test.isSemiOverride;
        if (UserVersion.IsEmpty())
            return true;

        var lastDate = UserVersion.LastVersion().Date();
        return lastDate == test.Date || (lastDate < test.Date && !test.isSemiOverride);
    }

    /// <param name="IsOverridden">An override covers the player's own test.</param>
    /// <param name="Date">The date of that override, or -1.</param>
    /// <param name="NewestFlaggedDate">The newest override date that applies to the player at all, or 0.</param>
    private readonly record struct Takeover(bool IsOverridden, int Date, int NewestFlaggedDate);
}
