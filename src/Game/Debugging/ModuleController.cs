using Kavro.Debugging.Sheets;
using Kavro.Services.Notifications;

namespace Kavro.Debugging;

/// <summary>The root of the modules that last for the whole run. It also sets the frame rate and the log filter.</summary>
public sealed class ModuleController : Component
{
    /// <summary>The preference that lets plain log lines through on a device when it holds 1.</summary>
    public const string LOG_ENABLED_KEY = "LOG_ENABLED";

    public static ModuleController? instance { get; private set; }

    /// <summary>The debug panel. Null in a scene without modules.</summary>
    public static CheatCode? cheatCode { get; private set; }

    public static GoogleSheetToCSV? googleSheetToCsv { get; private set; }

    public static NotificationBehaviour? notificationBehaviour { get; private set; }

    public static SceneObject Build() => new ModuleController().OnObject(
        "Modules",
        CheatCode.Build(),
        new GoogleSheetToCSV().OnObject("Spreadsheets"),
        new NotificationBehaviour().OnObject("Notifications"));

    public static void InitConstParam()
    {
        Machine.TargetFrameRate = 60;
        Log.Filter = Machine.IsEditor || Machine.Prefs.GetInt(LOG_ENABLED_KEY, 0) == 1 ? LogLevel.Info : LogLevel.Warning;
    }

    protected override void OnCreate()
    {
        if (instance != null)
        {
            // Switched off first, so that the modules below it never come to life.
            Object.SetActive(false);
            Object.Destroy();
            return;
        }

        instance = this;
        Object.SurvivesSceneChange = true;
        cheatCode = Object.Find<CheatCode>(includeInactive: true);
        googleSheetToCsv = Object.Find<GoogleSheetToCSV>(includeInactive: true);
        notificationBehaviour = Object.Find<NotificationBehaviour>(includeInactive: true);
        InitConstParam();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            (instance, cheatCode, googleSheetToCsv, notificationBehaviour) = (null, null, null, null);
    }
}
