namespace Kavro.Platform.Outside.Notifications;

/// <summary>A kind of notification, which the player can silence as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationChannel.Urgency Importance)
{
    public enum Urgency
    {
        None = 0,
        Low = 2,
        Default = 3,
        High = 4,
    }
}
