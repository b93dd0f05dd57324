namespace Kavro.Meta.LuckyWheel;

/// <summary>Offers one spin of the wheel after a climb up the leaderboard. Closing it goes on to the next level.</summary>
public sealed partial class PopupLuckyWheel : BasePopup
{
    private const int SpinsToABoxTable = 3;
    private const float SkipDelay = 2;

    public required SceneObject groupsWheel;
    public required PickerWheel pickerWheel;
    public required Button btnSpinFree;
    public required Button btnSpinAds;
    public required Button skip;

    /// <summary>The table that makes gold likely.</summary>
    public required LuckyWheelRateConfig rateCoin;

    /// <summary>The table that makes the gift box likely.</summary>
    public required LuckyWheelRateConfig rateBox;

    public int spinDuration = 3;

    private Routine? delaySkip;
    private Phase m_Phase;

    private enum Phase
    {
        Closed,
        Offering,
        Spinning,
        Won,
    }

    public override void Show()
    {
        if (m_Phase == Phase.Spinning)
            return;

        m_Phase = Phase.Offering;
        GameController.confetti.StopEffect(true);
        base.Show();

        // The ladder goes first: only its scan can tell that no skin is left, which decides the table.
        InitBestRewardNew();
        CaculateRateSpin();
        ChangePlayButton();
        InitPopupLuckyWheel();
        pickerWheel.ResetChosePiece();
        noticeClaim.Object.SetActive(false);
        LocalizationWrapper.Translation(noticeClaim, [new("Close in", isLocalize: true), new(" 5s")]);
    }

    /// <summary>Does nothing during a spin, whose prize would be lost.</summary>
    public override void Hide()
    {
        if (m_Phase is Phase.Spinning or Phase.Closed)
            return;

        m_Phase = Phase.Closed;
        GameController.groupGameOver.onClickNext?.Invoke();
        base.Hide();
    }

    public void CaculateRateSpin()
    {
        var isBoxTurn = PlayerSecret.numberTimesPlayLuckyWheel % SpinsToABoxTable == 0 && !IsAllRewardWasSkip();
        pickerWheel.wheelPieces = (isBoxTurn ? rateBox : rateCoin).wheelRate;
        pickerWheel.CalculateWeightsAndIndices();
    }

    public void ChangePlayButton()
    {
        HiddenSpinAndSkipButton();
        if (PlayerSecret.numberTimesPlayLuckyWheel == 0)
        {
            btnSpinFree.Object.SetActive(true);
            return;
        }

        btnSpinAds.Object.SetActive(true);
        delaySkip = StartRoutine(IEDelaySkipButton());
    }

    public void InitPopupLuckyWheel()
    {
        groupsRewards.SetActive(false);
        groupsWheel.SetActive(true);
    }

    public void HiddenSpinAndSkipButton()
    {
        delaySkip?.Stop();
        btnSpinFree.Object.SetActive(false);
        btnSpinAds.Object.SetActive(false);
        skip.Object.SetActive(false);
    }

    public IEnumerable<Wait> IEDelaySkipButton()
    {
        yield return Wait.Seconds(SkipDelay);
        skip.Object.SetActive(true);
    }

    public void OnButtonSpinWheelNoAdsClick() => OnSpinWheelClick();

    public void OnSpinWheelAdsClick() => ServicesController.ShowRewardAds(
        () =>
        {
            OnSpinWheelClick();
            ServicesController.PushEvent(new SraPosition("lucky_spin"));
        },
        isResetInterCD: true);

    public void OnSpinWheelClick()
    {
        // An advertisement may end after the player has skipped, or after another has started the wheel.
        if (m_Phase != Phase.Offering)
            return;

        m_Phase = Phase.Spinning;
        ServicesController.PushEvent(new ClickBtnSpinWheel());
        HiddenSpinAndSkipButton();
        RegisterSpinWheel();
        pickerWheel.spinDuration = spinDuration;
        pickerWheel.Spin();
        PlayerSecret.numberTimesPlayLuckyWheel++;
    }

    public void RegisterSpinWheel()
    {
        pickerWheel.OnSpinStart(() => Log.Info("Spin start..."));
        pickerWheel.OnSpinEnd((piece, index) => StartRoutine(DelayGetgift(piece, index)));
    }

    /// <summary>Gives up the spin, and with it the skin on offer.</summary>
    public void OnSkipButtonClick()
    {
        ServicesController.PushEvent(new ClickBtnSkipWheel());
        IncreaseIdRewardGet();
        Hide();
    }

    protected override void OnStart()
    {
        btnSpinFree.OnClick.Add(OnButtonSpinWheelNoAdsClick);
        btnSpinAds.OnClick.Add(OnSpinWheelAdsClick);
        claim.OnClick.Add(HideClaimReward);
        skip.OnClick.Add(OnSkipButtonClick);
    }

    // A spin that never paid does not count, or closing the window could cost the free spin or a turn at the box table.
    protected override void OnQuit()
    {
        if (m_Phase != Phase.Spinning)
            return;

        PlayerSecret.numberTimesPlayLuckyWheel--;
        EventController.RaiseEvent(EventList.GamePlay.SAVE_DATA);
    }
}
