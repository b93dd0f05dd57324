using System.Globalization;

namespace Kavro.Data.Player;

/// <summary>A version of the game that this install has run, and the A/B variant it ran with.</summary>
public sealed class UserVersion
{
    public string version = "";

    /// <summary>"AB_", the test's date as yyyymmdd, "_" and the variant.</summary>
    public string abFullName = "";

    public bool isOverride;
    public bool isAbTestOldUser;

    public UserVersion()
    {
    }

    public UserVersion(string version, string abFullName, bool isOverride)
    {
        this.version = version;
        this.abFullName = abFullName;
        this.isOverride = isOverride;
    }

    /// <summary>The date of the A/B test as the number yyyymmdd.</summary>
    public int Date() => int.Parse(abFullName.Split('_')[1], CultureInfo.InvariantCulture);
}
