/*
 * Pays out a finished spin and shows what was won. The wheel's end callback starts DelayGetgift,
 * which records the winning piece, moves the phase to Won and picks the coin or the skin prize.
 * Both ways end in Present, which swaps the screens and grants the prize at once. The claim button
 * later runs HideClaimReward, which closes the popup without granting anything.
 */
namespace Kavro.Meta.LuckyWheel;

// From the moment the wheel stops.
public sealed partial class PopupLuckyWheel
{
    private const float HighlightTime = 0.75f;

    public required SceneObject groupsRewards;
    public required SceneObject coinReward;
    public required Label textCoinReward;
    public required SceneObject boxReward;
    public required ShopTabItemContent itemReward;
    public required Button claim;
    public required Label noticeClaim;

    /// <summary>The piece that won the last spin.</summary>
    public WheelPiece wheelReward = new();

    /// <summary>
    /// A gift box counts as gold too once its content is Coin, and then pays the Amount of its own
    /// piece. This is worked out anew on each read, at the grant and again at closing, so
    /// rewardBoxType must not change in between.
    /// </summary>
    private bool IsGoldWon => wheelReward.typeReward == TypeReward.GOLD || rewardBoxType == GifBoxRewardType.Coin;

    public IEnumerable<Wait> DelayGetgift(WheelPiece wheelPiece, int index)
    {
        pickerWheel.listPieceObj[index].highlight.SetActive(true);
        // The phase stays Spinning until this wait is over, so Hide still does nothing and a quit
        // still takes the spin back off the count.
        yield return Wait.Seconds(HighlightTime);

        (wheelReward, m_Phase) = (wheelPiece, Phase.Won);
        Log.Info("Spin end :");
        Log.Info($"Index   : {wheelPiece.Index}");
        Log.Info($"Chance  : {wheelPiece.Chance}");
        Log.Info($"Label   : {wheelPiece.Label}");
        Log.Info($"Amount  : {wheelPiece.Amount}");

        if (wheelPiece.typeReward == TypeReward.GIFTBOX)
            GameController.confetti.StartEffect();
        if (IsGoldWon)
            GetWheelCoinReward();
        else
            ChangeWheelBoxReward();
    }

    public void GetWheelCoinReward()
    {
        textCoinReward.Text = $"x{wheelReward.Amount}";
        Present(coinReward);
    }

    public void ChangeWheelBoxReward()
    {
        ShowBestReward(itemReward);
        Present(boxReward);
    }

    /// <summary>Grants the prize as soon as it is shown. The claim button only closes the popup.</summary>
    public void ClaimReward()
    {
        if (IsGoldWon)
        {
            PlayerSecret.money += wheelReward.Amount;
            // Raised after the addition, so that the event carries the new total.
            EventController.RaiseEvent(EventList.GamePlay.UPDATE_MONEY, new EventParam(PlayerSecret.money));
        }
        else
        {
            GrantBestReward();
        }

        EventController.RaiseEvent(EventList.GamePlay.SAVE_DATA);
    }

    public void HideClaimReward()
    {
        // The gold was added when the prize appeared, so the total passed here already includes
        // it.
        if (IsGoldWon)
            GameController.GroupEffect.EffectCoinClaim.SpawnEffect(wheelReward.Amount, PlayerSecret.money);
        groupsRewards.SetActive(false);
        // Hide also calls onClickNext, and it gets that far because the phase has been Won since
        // the wheel stopped.
        Hide();
    }

    /// <summary>
    /// Call it once for each spin, as a second call would grant the prize again.
    /// </summary>
    private void Present(SceneObject prize)
    {
        groupsWheel.SetActive(false);
        groupsRewards.SetActive(true);
        coinReward.SetActive(prize == coinReward);
        boxReward.SetActive(prize == boxReward);
        ClaimReward();
    }

    private void GrantBestReward()
    {
        // Coin has no case here, because IsGoldWon has already sent it to the money branch.
        switch (rewardBoxType)
        {
            case GifBoxRewardType.Theme:
                PlayerSecret.UnlockTheme(themeBoxReward);
                GameController.SetTheme(themeBoxReward, true);
                break;
            case GifBoxRewardType.Ball:
                // A ball or tube that is won is also put to use at once, not just unlocked.
                PlayerSecret.currentBallType = idBoxReward;
                PlayerSecret.UnlockBall(idBoxReward);
                break;
            case GifBoxRewardType.Tube:
                PlayerSecret.currentTubeType = idBoxReward;
                PlayerSecret.UnlockTube(idBoxReward);
                RetireOfferedTube();
                break;
        }
    }
}
