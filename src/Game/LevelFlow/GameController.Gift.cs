using System.Globalization;

namespace Kavro.LevelFlow;

// The level gift: booked in the save that holds the win, and paid once, however the win is left.
public sealed partial class GameController
{
    /// <summary>
    /// The gold that leaving the win still owes. Kept beside the player's record, whose form is fixed, and enciphered as the
    /// record is, since it is gold.
    /// </summary>
    public const string LEVEL_GIFT_DUE_KEY = "LevelGiftDue";

    /// <summary>
    /// What Next will pay: the end screen's gift, times the advertisement's multiple once that is watched. Nothing is owed where
    /// Next pays nothing.
    /// </summary>
    public long LevelGiftDue =>
        Plausible.Gold(StoredNumber.Parse(ServicesController.DataSecure().GetString(LEVEL_GIFT_DUE_KEY), 0L));

    /// <summary>The advertisement's multiple was watched, and is saved at once, as the plain gift was with the win.</summary>
    public void MultiplyLevelGift(int multiple)
    {
        SetLevelGiftDue(LevelGiftDue * multiple);
        DataController.SaveData();
    }

    /// <summary>
    /// Settles the gift of the win that has just been recorded, and the special-level offer that Next would lead to, before the
    /// win is saved: a game that ends on the end screen without a quit, killed or crashed, keeps both.
    /// </summary>
    private void BookLevelGift()
    {
        if (Mode == LevelMode.Challenge)
        {
            // The challenge's own screen pays its reward; this screen is not shown.
            SetLevelGiftDue(0);
            return;
        }

        var gift = groupGameOver.DrawGift();
        var isEarned = Game.isHaveGiftPlayLevelAgain || Game.isHaveGoldEndGame || PlayerSecret.isCompleteNewLevel || isDailyPuzzle;
        var isPaidAtNext = !Game.isInDailyMode && isEarned;
        SetLevelGiftDue(isPaidAtNext ? gift : 0);

        if (!Game.isInDailyMode && IsBonusLevelNext)
            Machine.Prefs.SetInt(BONUS_LEVEL_OFFER_DUE_KEY, 1);
        else
            Machine.Prefs.DeleteKey(BONUS_LEVEL_OFFER_DUE_KEY);
    }

    /// <summary>Next pays what is owed, with the coins flying to the bar, in the same save that clears the debt.</summary>
    private void PayLevelGift()
    {
        var gift = LevelGiftDue;
        if (gift == 0)
            return;

        SetLevelGiftDue(0);

        // The coins fly to the bar, so it has to be back first.
        GroupGamePlayUi.ResetPosTopPannel();
        GroupGamePlayUi.SetActiveTopButton(true);
        EventController.RaiseEvent(EventList.GamePlay.ADD_MONEY, new EventParam(this, gift));
    }

    /// <summary>
    /// A level that starts while a gift is still owed has left a win without its Next: the game ended on the end screen, or
    /// something started another level over it. The player never saw that gift arrive, so it is paid into the gold at once.
    /// </summary>
    private void PayLevelGiftLeftBehind()
    {
        var gift = LevelGiftDue;
        if (gift == 0)
            return;

        Log.Info($"Paying the {gift} gold of a win that was left on its end screen.");
        SetLevelGiftDue(0);
        PlayerSecret.totalCoinEarned += gift;
        StoreMoney(Plausible.Gold(PlayerSecret.money + gift));
    }

    private void SetLevelGiftDue(long gift)
    {
        var store = ServicesController.DataSecure();
        if (gift != 0 || store.HasKey(LEVEL_GIFT_DUE_KEY))
            store.SetString(LEVEL_GIFT_DUE_KEY, gift.ToString(CultureInfo.InvariantCulture));
    }
}
