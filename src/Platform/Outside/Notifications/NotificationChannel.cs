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

    public enum Visibility
    {
        Secret = -1,
        Private = 0,
        Public = 1,
    }

    public string? Group { get; init; }

    public bool CanShowBadge { get; init; }

    public bool HasLights { get; init; }

    public bool HasVibration { get; init; }

    public bool CanBypassDoNotDisturb { get; init; }

    public IReadOnlyList<long>? VibrationPattern { get; init; }

    public Visibility LockScreenVisibility { get; init; } = Visibility.Private;
}
