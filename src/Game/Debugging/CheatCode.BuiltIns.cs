using Kavro.Platform.Diagnostics;
using Kavro.Platform.Outside;
using Kavro.Services.Analytics;

namespace Kavro.Debugging;

// The entries that act on the engine and the services. They stand first in the list.
public sealed partial class CheatCode
{
    public enum CheatCodeExceptionType
    {
        Exception,
        OutOfRange,
        Null,
    }

    public const string APPLOVIN_VERBOSE_LOGGING = ApplovinModule.APPLOVIN_VERBOSE_LOGGING;
    public const string CMP_DEVICE_HASHED_ID = ServicesController.CMP_DEVICE_HASHED_ID;

    internal const string ResetText = "RESET Player Data!!!!!";

    // Beyond this a frame's fixed steps take longer than the frame, and the game never catches up.
    private const float FastestTime = 100;

    /// <summary>Deletes everything that is stored, and quits.</summary>
    public static void ResetPlayerData()
    {
        Pool.Get<Game>().isDebugReset = true;
        Machine.Prefs.DeleteAll();
        QuitWithoutSaving();
    }

    /// <summary>Deletes the player's record alone, and quits. The A/B assignments stay.</summary>
    public static void ResetPlayerDataWithoutChangeAb()
    {
        Pool.Get<Game>().isDebugReset = true;
        ServicesController.DataSecure().SetString(DataController.PLAYER_DATA_KEY, "");
        ServicesController.DataSecure().Save();
        Scene.RequestQuit();
    }

    /// <summary>
    /// Deletes everything that is stored, leaves a fresh player record, and quits before the services, analytics or
    /// leaderboard of the old player can write their records back.
    /// </summary>
    internal static void ResetEverything()
    {
        Machine.Prefs.DeleteAll();
        Controllers.Get<DataController>().ResetData();
        ServicesController.DataSecure().SetObject(DataController.PLAYER_DATA_KEY, Pool.Get<PlayerSecret>());
        QuitWithoutSaving();
    }

    /// <summary>Examples of the kinds of entry.</summary>
    public void AddTestButton()
    {
        AddCheatCodeButtonWithInput(
            "Test Button + Input",
            entry => entry.inputParams.ForEach(input => Log.Info(input.Text)),
            new InputParam(),
            new InputParam(5, "y"));
        AddCheatCodeButtonWithDropdown(
            "Test Dropdown",
            entry => Log.Info($"{entry.dropdownParam.value}"),
            [.. Enumerable.Range(1, 10).Select(number => $"Options {number}"), "Options Long Long Long", "Options 11"]);
        AddCheatCodeButton("Test Add Button", _ => AddCheatCodeButton($"Add Time: {Time.Elapsed}", null));
    }

    /// <summary>Every controller saves at quit, which would bring back the records that a reset has just deleted.</summary>
    internal static void QuitWithoutSaving()
    {
        Machine.Prefs.Seal();
        Scene.RequestQuit();
    }

    /// <summary>Fails on purpose, to show what the error reporting makes of it.</summary>
    internal static void Fail(CheatCodeExceptionType type)
    {
        var three = new string[3];
        _ = type switch
        {
            CheatCodeExceptionType.OutOfRange => three[3].Length,
            CheatCodeExceptionType.Null => three[0].Length,
            _ => throw new Exception("Cheat Code Exception"),
        };
    }

    /// <summary>A dropdown of an enumeration's values, or of some of them.</summary>
    internal void AddChoice<T>(string buttonText, Action<T> choose, IEnumerable<T>? values = null) where T : struct, Enum
    {
        List<T> offered = [.. values ?? Enum.GetValues<T>()];
        AddCheatCodeButtonWithDropdown(
            buttonText, entry => choose(offered[entry.dropdownParam.value]), offered.ConvertAll(value => value.ToString()));
    }

    /// <summary>An entry with a single, unlabelled input.</summary>
    internal void AddInput(string buttonText, object initial, Action<InputParam> submit) =>
        AddCheatCodeButtonWithInput(buttonText, entry => submit(entry.Input), new InputParam(initial));

    internal void AddForceCrash() => AddChoice<CrashKind>("Force Crash!!!!!", Machine.ForceCrash);

    private static void ToggleLog(CheatCodeParam entry)
    {
        var isEnabled = Log.Filter == LogLevel.Warning;
        Log.Filter = isEnabled ? LogLevel.Info : LogLevel.Warning;
        entry.buttonText = "Debug Log: " + (isEnabled ? "enabled" : "disabled");
        Machine.Prefs.SetInt(ModuleController.LOG_ENABLED_KEY, isEnabled ? 1 : 0);
    }

    private void AddBuiltIns()
    {
        var logViewer = Object.Find<LogViewer>(includeInactive: true);
        var frameCounter = Object.Find<FrameCounter>(includeInactive: true)?.Object;

        AddCheatCodeButton("Show Log Viewer", _ =>
        {
            logViewer?.Show();
            Hide();
        });
        AddCheatCodeButton("Show FPS", entry =>
        {
            frameCounter?.SetActive(!frameCounter.IsActive);
            entry.buttonText = frameCounter is { IsActive: true } ? "Hide FPS" : "Show FPS";
        });
        AddCheatCodeButton("Toggle Debug Log", ToggleLog);
        AddInput("Time Scale", 2, input => Time.Scale = input.AsFloat(0, FastestTime));
        AddCheatCodeButton(ResetText, _ => ResetPlayerData());
        AddForceCrash();
        AddChoice<CheatCodeExceptionType>("Create Exception!!!!!", Fail);
        AddCheatCodeButton("RESET Player Data but same AB test", _ => ResetPlayerDataWithoutChangeAb());
        AddSwitch("Applovin Verbose Log", APPLOVIN_VERBOSE_LOGGING);
        AddEventCount("Set count inter ad", "show_full_ad");
        AddEventCount("Set count reward ad", "show_reward_ad");
        AddInput("Set CMP Hashed Id", "test_id", input => Machine.Prefs.SetString(CMP_DEVICE_HASHED_ID, input.Text));
        AddCheatCodeButton("Applovin MAX Mediation Debugger", _ =>
        {
            if (OutsideServices.Current.Mediation is { IsInitialized: true } mediation)
                mediation.ShowDebugger();
        });
        AddSwitch("Adjust Sandbox", AdjustAnalyticModule.ADJUST_SANDBOX);
    }

    private void AddRevenueEntry() =>
        AddInput("Set Rev all ad", ServicesController.GetRevAllAd(), input => ServicesController.SetRevAllAd(input.AsFloat()));

    /// <summary>A preference of 0 or 1, which its service reads when it next starts.</summary>
    private void AddSwitch(string name, string key)
    {
        var value = Machine.Prefs.GetInt(key, 0);
        AddCheatCodeButton($"{name}: {value}", entry =>
        {
            value = 1 - value;
            entry.buttonText = $"{name}: {value}";
            Machine.Prefs.SetInt(key, value);
        });
    }

    private void AddEventCount(string buttonText, string eventName)
    {
        var key = EventCountModule.GetSaveKey(eventName);
        AddInput(buttonText, Machine.Prefs.GetInt(key, 0), input => Machine.Prefs.SetInt(key, input.AsInt(min: 0)));
    }
}
