namespace Kavro.Platform.Outside.Ads;

public enum AdEvent
{
    Loaded,
    LoadFailed,
    DisplayFailed,
    Hidden,
    RewardReceived,
    Clicked,
    Collapsed,
    Expanded,
}
