namespace Kavro.Platform.Outside.Ads;

/// <summary>What can happen to an ad unit.</summary>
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
