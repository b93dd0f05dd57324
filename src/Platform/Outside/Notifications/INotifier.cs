namespace Kavro.Platform.Outside.Notifications;

/// <summary>The system's local notifications. It reports nothing back.</summary>
public interface INotifier
{
    void RequestPermission();

    /// <summary>Withdraws the application's notifications, scheduled and shown alike.</summary>
    void CancelAll();

    void RegisterChannel(NotificationChannel channel);

    void Send(Notification notification, string channelId);
}
