namespace Kavro.Data.Player;

/// <summary>The versions of the game that this install has run, oldest first.</summary>
public sealed class UserVersionData
{
    public const string KEY = "UserVersionData";

    public List<UserVersion> listInfo = [];

    public static string ApplicationVersion => Machine.IsEditor && Controllers.Get<ServicesController>() is { } services
        ? services.config.GetPlatformVersion().version
        : Machine.AppVersion;

    public bool IsEmpty() => listInfo.Count == 0;

    public UserVersion LastVersion() => listInfo[^1];

    /// <summary>Records a version once. With the override, one that is already there takes the new variant name.</summary>
    public void AddUserVersion(UserVersion newUserVersion, bool isOverrideUserVer = false)
    {
        var known = listInfo.Find(info => info.version == newUserVersion.version);
        if (known is null)
            listInfo.Add(newUserVersion);
        else if (isOverrideUserVer)
            known.abFullName = newUserVersion.abFullName;
    }

    public List<UserVersion> GetLastVersions(int versionCount) => [.. listInfo.TakeLast(versionCount)];

    /// <summary>The recent history as one analytics parameter. Its readers expect no separator between the entries.</summary>
    public string GetVersionHistoryParam(int lastVersionCount) =>
        string.Concat(GetLastVersions(lastVersionCount).Select(info => $"{info.version}-{info.abFullName}"));
}
