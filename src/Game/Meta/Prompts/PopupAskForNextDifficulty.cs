/*
 * Listens for the start of a level and shows itself when IsDue holds. Accepting raises the stored
 * difficulty and starts a level there; declining changes nothing but closes the popup.
 */
namespace Kavro.Meta.Prompts;

/// <summary>After ten levels of one difficulty, suggests the next.</summary>
public sealed partial class PopupAskForNextDifficulty : BasePopup
{
    /// <summary>
    /// Ten levels are done when the eleventh starts, hence 11.
    /// </summary>
    private const int OfferLevel = 11;

    public required Button buttonOkay;
    public required Button buttonNoThank;

    /// <summary>
    /// Insane is left out because OnClickOkay steps to the next difficulty.
    /// </summary>
    private static bool IsDue =>
        Game.isHaveLevelListByDifficulty
        && PlayerSecret is { currentDifficulty: not Difficulty.Insane, CurrentDifficultyLevel: OfferLevel };

    public override void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.GamePlay.START_LEVEL && IsDue)
            Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonOkay.OnClick.Add(OnClickOkay);
        buttonNoThank.OnClick.Add(OnClickNoThank);
    }

    private void OnClickOkay()
    {
        // Has to come before StartLevel, so that the level starts with the new difficulty in
        // force.
        PlayerSecret.currentDifficulty++;
        GameController.StartLevel();
        PushLevelEvent("popup_difficulty_click_okay");
        Hide();
    }

    private void OnClickNoThank()
    {
        PushLevelEvent("popup_difficulty_click_no_thank");
        Hide();
    }
}
