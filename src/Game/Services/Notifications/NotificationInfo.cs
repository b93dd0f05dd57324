namespace Kavro.Services.Notifications;

/// <summary>One reminder, due some time after the player has left.</summary>
public sealed class NotificationInfo
{
    /// <summary>A term; empty for one of the general messages, at random.</summary>
    public string message = "";

    public float time;
    public NotificationTimeType timeType;
}
