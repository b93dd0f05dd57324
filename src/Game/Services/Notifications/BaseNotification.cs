namespace Kavro.Services.Notifications;

/// <summary>The notification module. By itself it only logs what it is asked.</summary>
public class BaseNotification
{
    public const string NOTIFICATION_CHANNEL_ID = "notification_channel";

    private int m_CheatCodeShowNotificationTime;

    /// <summary>The title of every notification.</summary>
    public static string GameName => Machine.AppName;

    /// <summary>A tester wants one more notification, this many seconds after leaving; none when 0.</summary>
    public int CheatCodeShowNotificationTime => m_CheatCodeShowNotificationTime;

    public virtual void Init()
    {
        Log.Info("Notification: Init");
        ModuleController.cheatCode?.AddCheatCodeButtonWithInput(
            "Send Test Notification",
            entry => m_CheatCodeShowNotificationTime = entry.Input.AsInt(min: 0),
            new InputParam(10, "Second"));
    }

    public virtual void CancelAllNotification() => Log.Info("Notification: CancelAllNotification");

    public virtual void ScheduleNotification(string title, string message, TimeSpan timeSpan) =>
        Log.Info("Notification: ScheduleNotification");

    public virtual void RequestAuthorization() => Log.Info("Notification: RequestAuthorization");
}
