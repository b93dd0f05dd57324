/*
 * Locks clicks on the game while the question is up, and on Quit clears the state of the special
 * level before starting a level. Daily and bonus levels keep different flags, so each has its own
 * way out.
 */
namespace Kavro.Meta.Prompts;

/// <summary>Asks before leaving a bonus or daily level for the regular one.</summary>
public sealed partial class PopupQuitSpecial : BasePopup
{
    public required Button btnQuit;

    public override void Show()
    {
        Game.isLockClick = true;
        base.Show();
    }

    public override void Hide()
    {
        Game.isLockClick = false;
        base.Hide();
    }

    protected override void OnStart() => btnQuit.OnClick.Add(OnClickQuit);

    private void OnClickQuit()
    {
        // Comes first, so that the click lock is released before the next level starts.
        Hide();
        ServicesController.PushEvent("btn_bonus_level_quit");
        GameController.TryInterstitial("special_skip");

        GameController.GroupGamePlayUi.buttonBackSpecial.Object.SetActive(false);
        Game.dailyMinorTube = 0;
        if (Game.isInDailyMode)
            LeaveDailyLevel();
        else
            LeaveBonusLevel();
        // Must follow the clearing above, or the level would start with the special mode's flags
        // still set.
        GameController.StartLevel();
    }

    private static void LeaveDailyLevel()
    {
        ServicesController.PushEvent(new CloseDailyChallenge());
        Game.isInDailyMode = false;
        Game.isDailyBlindBall = false;
    }

    private static void LeaveBonusLevel()
    {
        PlayerSecret.isInBonusLevel = false;
        GameController.GroupGamePlayUi.buttonSetting.Object.SetActive(true);
        PlayerSecret.currentLevelAddOneTube = false;
        PlayerSecret.minorTubeLevel = 0;
    }
}
