/*
 * Passes notification requests on to the notifier of the current outside services, after the base
 * class has logged them. Init must come before any scheduling, because it registers the channel
 * that ScheduleNotification names by its id.
 */
using Kavro.Platform.Outside;
using Kavro.Platform.Outside.Notifications;

namespace Kavro.Services.Notifications;

/// <summary>The notification module over the system's own facility.</summary>
public sealed class AndroidNotification : BaseNotification
{
    private readonly NotificationChannel m_AndroidNotificationChannel = new(
        NOTIFICATION_CHANNEL_ID,
        GameName + " Notification Channel",
        "Generic Notification Channel",
        NotificationChannel.Urgency.High);

    private static INotifier Notifier => OutsideServices.Current.Notifier;

    public override void Init()
    {
        // The base call also adds the cheat code button, so it has to stay.
        base.Init();
        Notifier.RequestPermission();
        Notifier.CancelAll();
        Notifier.RegisterChannel(m_AndroidNotificationChannel);
    }

    public override void CancelAllNotification()
    {
        base.CancelAllNotification();
        Notifier.CancelAll();
    }

    public override void ScheduleNotification(string title, string message, TimeSpan timeSpan)
    {
        base.ScheduleNotification(title, message, timeSpan);
        // The delay becomes a clock time here: 10 seconds asked for at 12:00:00 falls due at
        // 12:00:10.
        Notifier.Send(new Notification(title, message, "small_icon", "large_icon", Machine.Now + timeSpan), NOTIFICATION_CHANNEL_ID);
    }
}
