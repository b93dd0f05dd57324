namespace Kavro.Services.Notifications;

public enum NotificationTimeType
{
    Second = 0,
    Hour = 1,
    Day = 2,
}
