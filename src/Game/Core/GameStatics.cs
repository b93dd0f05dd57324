namespace Kavro.Core;

/// <summary>The one list of everything the game keeps in static fields.</summary>
public static class GameStatics
{
    /// <summary>Forgets the last run, so that the game can start again in the same process.</summary>
    public static void Reset()
    {
        Controllers.Clear();
        Pool.ClearAll();
        Settings.Forget();
        SecurityPrefs.Forget();
        EventController.Forget();
        BaseBehaviour.ForgetFinds();
        LocalizationWrapper.Clear();
        SaveLog.Clear();
        ActionBeforeAdsBreak.listInfo.Clear();
    }
}
