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
    /// The kind of level that was won and whose end screen has not been left yet. Kept beside the player's record, so that a
    /// start after a quit or a kill on that screen leaves the won level, as its button would have.
    /// </summary>
    public const string WON_LEVEL_OPEN_KEY = "WonLevelOpen";

    /// <summary>
    /// What the end screen's button will pay: the level's gift, times the advertisement's multiple once that is watched, or a
    /// challenge's prize. Nothing is owed where the button pays nothing.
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
        Machine.Prefs.SetInt(WON_LEVEL_OPEN_KEY, (int)Mode);
        if (Mode == LevelMode.Challenge)
        {
            // The challenge's own screen pays its prize with Claim; the level's screen is not shown.
            SetLevelGiftDue(BaseGameConfig.challengeModeConfig.GetLevelByLevelID(Game.challengeModeLevel).reward);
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

    /// <summary>
    /// The end screen's button pays what is owed, with the coins flying to <paramref name="coinTarget"/> or else to the bar, in
    /// the same save that clears the debt.
    /// </summary>
    public void PayLevelGift(SceneObject? coinTarget = null)
    {
        var gift = LevelGiftDue;
        if (gift == 0)
            return;

        SetLevelGiftDue(0);

        // The coins fly to the bar, so it has to be back first.
        if (coinTarget is null)
        {
            GroupGamePlayUi.ResetPosTopPannel();
            GroupGamePlayUi.SetActiveTopButton(true);
        }

        EventController.RaiseEvent(EventList.GamePlay.ADD_MONEY, new EventParam(this, gift, coinTarget));
    }

    /// <summary>
    /// A level that starts while a win's end screen is still open has left that win without its button: the game ended on the
    /// screen, or something started another level over it. The won level is left as the button would leave it, and the gold it
    /// owes, which the player never saw arrive, is paid at once.
    /// </summary>
    private void SettleWinLeftBehind()
    {
        LeaveWonLevel();
        var gift = LevelGiftDue;
        if (gift == 0)
            return;

        Log.Info($"Paying the {gift} gold of a win that was left on its end screen.");
        SetLevelGiftDue(0);
        PlayerSecret.totalCoinEarned += gift;
        StoreMoney(Plausible.Gold(PlayerSecret.money + gift));
    }

    /// <summary>A won special level or side mode is not dealt again: its win is in the save, and would pay twice.</summary>
    private void LeaveWonLevel()
    {
        if (!Machine.Prefs.HasKey(WON_LEVEL_OPEN_KEY))
            return;

        var won = (LevelMode)Machine.Prefs.GetInt(WON_LEVEL_OPEN_KEY);
        Machine.Prefs.DeleteKey(WON_LEVEL_OPEN_KEY);
        if (won == LevelMode.Bonus)
            PlayerSecret.isInBonusLevel = false;
        else if (won != LevelMode.Normal && Mode == won)
            SetSideMode(null);
    }

    private void SetLevelGiftDue(long gift)
    {
        var store = ServicesController.DataSecure();
        if (gift != 0 || store.HasKey(LEVEL_GIFT_DUE_KEY))
            store.SetString(LEVEL_GIFT_DUE_KEY, gift.ToString(CultureInfo.InvariantCulture));
    }
}
