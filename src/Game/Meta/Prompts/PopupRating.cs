using Kavro.Meta.LevelRace;

namespace Kavro.Meta.Prompts;

/// <summary>Asks for a review after every third level, until the player has given one.</summary>
public sealed partial class PopupRating : BasePopup
{
    private const int LevelsBetweenPrompts = 3;

    public required Button buttonRate;
    public required Button buttonNoThank;
    public required Image imgEnjoyUs;

    private static bool IsDue =>
        !Game.isInDailyMode && !IsRaceAboutToSpeak && !PlayerSecret.isInBonusLevel && !PlayerSecret.haveAlreadyRate
        && (PlayerSecret.LevelName - 1) % LevelsBetweenPrompts == 0;

    // The race has popups of its own at these moments, and one interruption is enough.
    private static bool IsRaceAboutToSpeak
    {
        get
        {
            var player = PlayerSecret;
            var hasRaceToday = player.hasLevelRaceFinishedToday || player.hasShowLevelRaceStartEndgameToday || player.isInLevelRace;
            var isOfferNext = !hasRaceToday && Game.levelSinceLevelRaceFinishedShowResult == 1;
            var isFirstOffer = player.level == GameController.FirstRaceLevel;
            return Game.isHaveLevelRace && (isFirstOffer || isOfferNext || LevelRaceController.IsResultWaiting);
        }
    }

    public override void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent != EventList.GamePlay.SHOW_RATE || !IsDue)
            return;

        if (Game.isInSFAv3)
            ActionBeforeAdsBreak.AddInfo(Ask, 0);
        else
            Ask();
    }

    public override void Show()
    {
        base.Show();
        imgEnjoyUs.SetNativeSize();
    }

    public override void Hide()
    {
        base.Hide();
        ActionBeforeAdsBreak.DoAction();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonRate.OnClick.Add(OnClickRate);
        buttonNoThank.OnClick.Add(OnClickNoThank);
    }

    private void Ask()
    {
        Show();
        PushLevelEvent("popup_rating_show");
    }

    private void OnClickRate()
    {
        PushLevelEvent("popup_rating_click_love_it");
        PlayerSecret.haveAlreadyRate = true;

        // Saved at once: the end screen behind can stay up until the game is killed, and the prompt would ask again.
        EventController.RaiseEvent(EventList.GamePlay.SAVE_DATA);
        ServicesController.RateUs();
        Hide();
    }

    private void OnClickNoThank()
    {
        PushLevelEvent("popup_rating_click_no_thank");
        Hide();
    }
}
