namespace Kavro.Services.ABTests;

/// <summary>Enters this install into A/B tests and keeps the variant it was given.</summary>
public interface IAnalyticABTestService
{
    /// <summary>Assigns a variant when one is due, and then calls <paramref name="actionLog"/> with its name.</summary>
    void SetUpTest(ABTestConfig config, bool isNewInstall, Action<string>? actionLog);

    bool IsActive(string keyNameAB);

    bool HasValue(string keyNameAB);

    int GetValue(string keyNameAB, int defaultValue);

    void SetValue(string keyNameAB, int value);

    ABTestConfig? GetConfig(string keyNameAB);

    /// <summary>A fresh weighted draw; nothing is stored.</summary>
    int GetOldUserAbTestValue(ABTestConfig config);
}
