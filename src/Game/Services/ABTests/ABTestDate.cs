namespace Kavro.Services.ABTests;

/// <summary>A test and one of its variants, as the numbers by which tests are compared. An override date of -1 is none.</summary>
public sealed record ABTestDate(ABTestConfig config, int date, int version)
{
    public string FullVersion => $"{config.KeyName}_v{version}";

    /// <summary>This test is settled for the player: it is older than their own, or an override covers it.</summary>
    public bool IsApplyResult(ABTestDate curTest, int overrideDate, bool isOverrideOldUser) =>
        (overrideDate >= 0 && overrideDate >= date) || date < curTest.date;

    public bool IsApplyUpdate(int overrideDate) => date >= overrideDate;

    /// <summary>
    /// Finds the first flagged override date from this test up to the active one. A date's condition, given this test's date and
    /// version, exempts the player from that override by answering true.
    /// </summary>
    public bool IsOverrideResult(
        ABTestDate activeDate,
        Dictionary<int, Func<int, int, bool>?> dictOverrideDate,
        Dictionary<int, bool> dictApplyOverride,
        out int overrideDate)
    {
        foreach (var (key, isExempt) in dictOverrideDate)
        {
            if (date <= key && key <= activeDate.date && dictApplyOverride[key] && isExempt?.Invoke(date, version) != true)
            {
                overrideDate = key;
                return true;
            }
        }

        overrideDate = -1;
        return false;
    }
}
