namespace Kavro.Core.Utilities;

/// <summary>
/// Compares versions of two to four numbers. A missing number ranks below any other, so 1.2 is lower than 1.2.0. A text that
/// is no version throws.
/// </summary>
public static class CompareVersion
{
    public static bool IsHigher(string version, string compareVersion) => Compare(version, compareVersion) > 0;

    public static bool IsLower(string version, string compareVersion) => Compare(version, compareVersion) < 0;

    public static bool IsEqual(string version, string compareVersion) => Compare(version, compareVersion) == 0;

    public static bool IsHigherOrEqual(string version, string compareVersion) => Compare(version, compareVersion) >= 0;

    public static bool IsLowerOrEqual(string version, string compareVersion) => Compare(version, compareVersion) <= 0;

    private static int Compare(string version, string compareVersion) =>
        Version.Parse(version).CompareTo(Version.Parse(compareVersion));
}
