using System.Globalization;

namespace Kavro.Services.ABTests;

/// <summary>The definition of one A/B test.</summary>
public sealed class ABTestConfig
{
    public const string RESULT_PREFIX = "ResultAb";
    public const string UPDATE_PREFIX = "UpdateAb";

    /// <summary>"AB_" and the test's date as yyyymmdd. Also the store key of the variant and the name of its event.</summary>
    public string KeyName = "";
    public bool IsActive;
    public bool IsOnlyNewInstall;

    /// <summary>The variants' names: the key, "_v" and a version number.</summary>
    public string[] ListEventsAB = [];
    public int[] ListRandomRatio = [];
    public bool IsForceValue;
    public int ForceValue;
    public string customResultAction = "";
    public string customUpdateAction = "";

    /// <summary>The test takes over players of older tests.</summary>
    public bool isSemiOverride;
    public float percentOverride;

    public int Date => NumberAfterLast('_', KeyName) ?? throw new FormatException($"\"{KeyName}\" does not end in a date.");

    public bool HasVariant(int abValue) => abValue >= 0 && abValue < ListEventsAB.Length;

    public int GetVersion(int abValue) =>
        NumberAfterLast('v', ListEventsAB[abValue]) ?? throw new FormatException($"\"{ListEventsAB[abValue]}\" has no version.");

    public ABTestDate GetAbTestDate(int abValue) => new(this, Date, GetVersion(abValue));

    public string GetUpdateAbTestAction() =>
        string.IsNullOrWhiteSpace(customUpdateAction) ? UPDATE_PREFIX + Date : customUpdateAction;

    public string GetResultAbTestAction() =>
        string.IsNullOrWhiteSpace(customResultAction) ? RESULT_PREFIX + Date : customResultAction;

    public string GetAbTestAction(string prefix) => prefix == UPDATE_PREFIX ? GetUpdateAbTestAction() : GetResultAbTestAction();

    public string? GetLastAbName() => ListEventsAB.LastOrDefault();

    /// <summary>1 for <see cref="percentOverride"/> of the calls, else 0.</summary>
    public int CheckSemiOverride() => percentOverride > 0 && Dice.Range(0f, 100f) <= percentOverride ? 1 : 0;

    /// <summary>Authoring: weighs the variants equally and numbers them on from the first one's version.</summary>
    public void SetDefaultRatioAndAB()
    {
        ListRandomRatio = [.. ListEventsAB.Select(_ => 1)];
        if (ListEventsAB.Length == 0)
            return;

        var first = GetVersion(0);
        ListEventsAB = [.. ListEventsAB.Select((_, index) => $"{KeyName}_v{first + index}")];
    }

    internal static int? NumberAfterLast(char mark, string text) =>
        int.TryParse(text.AsSpan(text.LastIndexOf(mark) + 1), CultureInfo.InvariantCulture, out var number) ? number : null;
}
