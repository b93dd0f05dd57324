namespace Kavro.LevelFlow;

/// <summary>One entry of the <see cref="ActionBeforeAdsBreak"/> queue.</summary>
/// <param name="delayDoAction">What its sender would have waited. The queue itself never waits.</param>
public sealed record ActionBeforeAdsBreakInfo(Action? action, float delayDoAction);
