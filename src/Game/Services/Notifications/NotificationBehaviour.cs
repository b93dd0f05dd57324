namespace Kavro.Services.Notifications;

/// <summary>Schedules every reminder anew at each pause and at quit, so they count from when the player last left.</summary>
public sealed class NotificationBehaviour : BaseBehaviour
{
    private bool m_IsInit;
    private bool m_IsAway;

    public BaseNotification Notification => SingleCreateIfNotExist<BaseNotification>(() => new AndroidNotification());

    private NotificationData? Reminders => SingleCreateIfNotExist(ConfigAssets.LoadIfPresent<NotificationData>);

    public void Init()
    {
        Notification.Init();
        m_IsInit = true;
    }

    public void RegisterNotification()
    {
        if (!m_IsInit || Reminders is not { } reminders)
            return;

        Notification.CancelAllNotification();
        if (Notification.CheatCodeShowNotificationTime != 0)
            Schedule(reminders.RandomMessage, TimeSpan.FromSeconds(Notification.CheatCodeShowNotificationTime));
        for (var id = 0; id < reminders.listInfo.Count; id++)
            Schedule(reminders.GetMessage(id), reminders.GetTimeSpan(id));
    }

    protected override void OnPause(bool isPaused)
    {
        m_IsAway = isPaused;
        if (isPaused)
            RegisterNotification();
    }

    // A quit comes right after its own pause, which has already counted from the moment the player left.
    protected override void OnQuit()
    {
        if (!m_IsAway)
            RegisterNotification();
    }

    private void Schedule(string? message, TimeSpan delay)
    {
        if (message is not null)
            Notification.ScheduleNotification(BaseNotification.GameName, message, delay);
    }
}
