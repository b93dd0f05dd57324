namespace Kavro.Services.ABTests;

// What a tester can choose on the debug panel. Each choice is stored, so it lasts beyond a restart.
public sealed partial class ABTestController
{
    /// <summary>Makes a test the player's own.</summary>
    public void ForceTest(ABTestConfig test)
    {
        ServicesController.DataSecure().SetString(FORCE_SET_KEY, test.KeyName);
        ApplyAbTest(test);
    }

    public void ForceVariant(ABTestConfig test, int variant)
    {
        if (!test.HasVariant(variant))
        {
            Log.Error($"{test.KeyName} has no variant {variant}");
            return;
        }

        ServicesController.DataNormal().SetInt(test.KeyName, variant);
        ApplyAbTest(test);
        ResultAllAbTest();
    }

    /// <summary>The variant that the next semi-override gives in place of a draw; -1 for none.</summary>
    public int GetCheatOverride() => Assignments.GetValue(SEMI_OVERRIDE_CHEAT_VERSION, NoOverride);

    public void SetCheatOverride(int variant)
    {
        if (variant == NoOverride || ActiveTest?.HasVariant(variant) == true)
            Assignments.SetValue(SEMI_OVERRIDE_CHEAT_VERSION, variant);
        else
            Log.Error($"The active test has no variant {variant}");
    }

    /// <summary>Offers the variants of a test. The entry keeps its place in the list as the test changes.</summary>
    public void AddCheatCodeVersionAB(ABTestConfig abTestConfig, int abIndex, int abValue)
    {
        const string Text = "AB Test Version";
        if (ModuleController.cheatCode is not { } panel)
            return;

        var entry = panel.GetCheatCodeParam(Text) ?? panel.AddCheatCode(CheatCode.CheatCodeType.ButtonWithDropdown, Text);
        entry.dropdownParam = new DropdownParam { options = [.. abTestConfig.ListEventsAB], value = abValue };
        entry.action = chosen => ForceVariant(abTestConfig, chosen.dropdownParam.value);
    }

    private void AddTesterEntries(ABTestConfig? current)
    {
        ModuleController.cheatCode?.AddCheatCodeButtonWithDropdown(
            "AB Test Config",
            entry => ForceTest(Definitions[entry.dropdownParam.value]),
            [.. Definitions.Select(test => test.KeyName)],
            Array.IndexOf(Definitions, current));
        ModuleController.cheatCode?.AddInput("AB Test Semi Override", GetCheatOverride(), input => SetCheatOverride(input.AsInt()));
    }
}
