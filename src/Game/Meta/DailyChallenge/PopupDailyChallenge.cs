namespace Kavro.Meta.DailyChallenge;

/// <summary>A calendar of this year, by the device's clock. Every day up to today has a level, and a star for winning it.</summary>
public sealed partial class PopupDailyChallenge : BasePopup
{
    public required Label m_MonthTxt;
    public required Label m_StarProgressTxt;
    public required Image m_CrownProgress;
    public required Button m_BtnNext;
    public required Button m_BtnPrev;
    public required Button m_BtnPlay;
    public required Button m_BtnClose;
    public required Image m_EffectStar;

    private bool m_IsLockClick;
    private Vector2 m_EffectStartPos;
    private Sequence? m_StarFlight;

    public override void Show()
    {
        Game.isLockClick = true;
        UpdateChallenge();
        m_EffectStar.Object.SetActive(false);
        base.Show();
    }

    public override void Hide()
    {
        m_StarFlight?.Kill(complete: true);
        Game.isLockClick = false;
        base.Hide();
    }

    public void OnPlayClick()
    {
        if (!ConfirmChoice())
            return;

        Game.dailyChallengeChoosingMonth = m_MonthIndex;
        ServicesController.PushEvent(new ClickBtnPlayDaily());
        GameController.OnClickPlayDailyChallenge();
        PlayerSecret.IncreaseNumberInterShow();
    }

    /// <summary>Flies a star to the day that has just been won.</summary>
    public void ShowEffectStar()
    {
        // A day that was won after New Year's Eve went with the old calendar.
        if (m_DayChoose is not { } cell || !IsCompleted(cell.day))
            return;

        var star = m_EffectStar.Transform;
        EnableAllBtn(false);
        star.AnchoredPosition = m_EffectStartPos;
        star.Object.SetActive(true);
        cell.SetCompleted(false);

        // In the window's own space, since the window is still popping in.
        Layout.Flush();
        var target = star.Parent!.ToLocal(cell.Transform.Position);
        m_StarFlight = new Sequence()
            .Insert(0.1f, star.LocalMoveTo(target, 1).WithEase(Ease.InQuart))
            .Insert(0.1f, star.ScaleTo(1.5f, 0.5f).WithEase(Ease.Linear))
            .Insert(0.6f, star.ScaleTo(1, 0.5f).WithEase(Ease.Linear))
            .OnComplete(() =>
            {
                cell.SetCompleted(true);
                star.Object.SetActive(false);
                EnableAllBtn(true);
            });
    }

    public void EnableAllBtn(bool isEnable)
    {
        m_IsLockClick = !isEnable;
        foreach (var button in new[] { m_BtnClose, m_BtnPlay, m_BtnPrev, m_BtnNext })
            button.Interactable = isEnable;
    }

    protected override void OnStart()
    {
        m_BtnNext.OnClick.Add(UnlessLocked(() => Choose(m_MonthIndex + 1, m_MonthIndex + 1 == m_NowDay.Month ? m_NowDay.Day : 1)));
        m_BtnPrev.OnClick.Add(UnlessLocked(() => Choose(m_MonthIndex - 1, 1)));
        m_BtnPlay.OnClick.Add(UnlessLocked(OnClickPlayButton));
        m_BtnClose.OnClick.Add(UnlessLocked(Hide));
        foreach (var cell in Cells)
            cell.SetClick(UnlessLocked(() => Choose(m_MonthIndex, cell.day)));
        m_EffectStartPos = m_EffectStar.Transform.AnchoredPosition;
    }

    private Action UnlessLocked(Action handler) => () =>
    {
        if (!m_IsLockClick)
            handler();
    };

    private void Choose(int month, int day)
    {
        Game.dailyChallengeChoosingMonth = m_MonthIndex = month;
        Game.dailyChallengeChoosingDay = day;
        UpdateChallenge();
    }

    private void OnClickPlayButton()
    {
        if (Game.dailyChallengeVer == 2)
            OnPlayClick();
        else if (ConfirmChoice())
            AdsController.ShowFullAdsWithTime(Game.DelayInterstitial, OnPlayClick, ReportInterstitial);

        static void ReportInterstitial() => ServicesController.PushEvent(new SfaPosition("play_daily"));
    }

    /// <summary>Redraws the calendar, since the date may have changed, and tells whether the choice still stands.</summary>
    private bool ConfirmChoice()
    {
        var year = m_NowDay.Year;
        UpdateChallenge();
        return year == m_NowDay.Year && IsUnlocked(Game.dailyChallengeChoosingDay);
    }
}
