namespace Kavro.Meta.Rewards;

/// <summary>Shows a rewarded advertisement, tells its owner, and then cools down. The cool-down is not saved.</summary>
public sealed partial class ButtonShowRewardWithDelay : BaseBehaviour
{
    /// <summary>Raised when the advertisement has been watched, before the cool-down starts.</summary>
    public readonly Signal onClick = new();

    public required Button button;
    public required Label buttonText;
    public required SceneObject imageNormal;
    public required SceneObject imageDisable;

    public bool isCountDown;

    private string m_OriginalText = "";
    private float m_Duration;

    // In UTC, which does not jump when daylight saving starts or ends.
    private DateTime m_StartCountdownTime;

    private static ServicesController Services => Controllers.Get<ServicesController>();

    /// <param name="duration">The cool-down, in seconds.</param>
    public void SetDuration(float duration)
    {
        Log.Info(FormattableString.Invariant($"SetDuration:{duration}"));
        m_Duration = duration;
    }

    public void StartCountDown() => StartCountDown(m_Duration);

    public void StartCountDown(float duration)
    {
        // During a cool-down the label holds the time, which is nothing to come back to.
        if (!isCountDown)
            m_OriginalText = buttonText.Text;
        m_Duration = duration;
        m_StartCountdownTime = Machine.UtcNow;
        isCountDown = true;
        EnableButton(false);
    }

    public void TestStartCountDown() => StartCountDown(100);

    public void StopCountDown()
    {
        isCountDown = false;
        buttonText.Text = m_OriginalText;
        EnableButton(true);
    }

    public void EnableButton(bool enable)
    {
        button.Interactable = enable;
        imageNormal.SetActive(enable);
        imageDisable.SetActive(!enable);
    }

    protected override void OnCreate()
    {
        EnableButton(!isCountDown);
        button.OnClick.Add(() => Services.ShowRewardAds(OnRewarded, isResetInterCD: true));
    }

    protected override void OnUpdate()
    {
        if (!isCountDown)
            return;

        // A clock put back during the cool-down would otherwise stretch it by as much.
        var now = Machine.UtcNow;
        m_StartCountdownTime = StoredTime.NoLaterThan(m_StartCountdownTime, now);
        var remaining = TimeSpan.FromSeconds(m_Duration) - (now - m_StartCountdownTime);
        if (remaining < TimeSpan.Zero)
            StopCountDown();
        else
            buttonText.Text = TimeLeft.MinutesAndSeconds(remaining);
    }

    private void OnRewarded()
    {
        Services.PushEvent(new SraPosition("shop_bonus_gold"));
        onClick.Invoke();
        StartCountDown();
    }
}
