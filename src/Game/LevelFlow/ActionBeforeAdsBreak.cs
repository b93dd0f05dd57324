namespace Kavro.LevelFlow;

/// <summary>
/// The popups that follow a level, queued so that each opens as the last one closes and the advertisement comes last.
/// </summary>
public static class ActionBeforeAdsBreak
{
    public static readonly List<ActionBeforeAdsBreakInfo> listInfo = [];

    public static void AddInfo(Action? action, float delayDoAction) => listInfo.Add(new(action, delayDoAction));

    /// <summary>Runs the oldest action, if there is one.</summary>
    public static void DoAction()
    {
        if (listInfo is not [var first, ..])
            return;

        // Taken off first: an action that closes a popup comes straight back here, and would run twice.
        listInfo.RemoveAt(0);
        first.action?.Invoke();
    }
}
