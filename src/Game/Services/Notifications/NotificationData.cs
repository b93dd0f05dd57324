namespace Kavro.Services.Notifications;

/// <summary>The reminders that are scheduled whenever the player leaves.</summary>
public sealed class NotificationData : IValidatedConfig
{
    /// <summary>The terms of the general messages.</summary>
    public List<string> listMgs = [];

    public List<NotificationInfo> listInfo = [];

    /// <summary>Null when there are no general messages.</summary>
    public string? RandomMessage => listMgs.Count == 0 ? null : LocalizationWrapper.GetTranslation(RandomUtils.Sample(listMgs));

    public string? GetMessage(int id) =>
        listInfo[id].message == "" ? RandomMessage : LocalizationWrapper.GetTranslation(listInfo[id].message);

    public TimeSpan GetTimeSpan(int id) => listInfo[id].timeType switch
    {
        NotificationTimeType.Second => TimeSpan.FromSeconds(listInfo[id].time),
        NotificationTimeType.Hour => TimeSpan.FromHours(listInfo[id].time),
        _ => TimeSpan.FromDays(listInfo[id].time),
    };

    public void Validate(ConfigCheck check) =>
        check.Each(listInfo, nameof(listInfo), (info, row) => row.That(info.time > 0, nameof(info.time), "must be positive"));
}
