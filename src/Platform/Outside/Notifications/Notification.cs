namespace Kavro.Platform.Outside.Notifications;

/// <summary>A reminder for the system to show.</summary>
/// <param name="FireTime">In the device's local time.</param>
public sealed record Notification(string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);
