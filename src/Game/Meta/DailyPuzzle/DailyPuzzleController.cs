namespace Kavro.Meta.DailyPuzzle;

/// <summary>Offers one extra level for each UTC day, counts down to its close, and leads into it and out of it.</summary>
public sealed class DailyPuzzleController : _BaseController, IEventStart, IEventListener, IEventPauseApp
{
    private static readonly TimeSpan s_CloseTime = new(23, 50, 0);

    /// <summary>Seconds until today's puzzle closes; below zero from then until midnight.</summary>
    private int m_CountDownEnd;

    /// <summary>Seconds until the next one opens.</summary>
    private int m_CountDownReOpen;

    private bool m_IsInit;

    private static PopupSelectDailyPuzzle Chooser => GroupPopup.PopupSelectDailyPuzzle;

    private bool IsClosed => m_CountDownEnd < 1;

    public bool IsActive() => Object.IsActive;

    public void BehaviourStart()
    {
        foreach (var bar in GameController.Bars)
        {
            bar.buttonDailyPuzzle.OnClick.Add(OnClickDailyPuzzle);
            bar.buttonBack.OnClick.Add(OnClickBack);
        }

        CheckTimeLeft();
        m_IsInit = true;
    }

    public void BehaviourPauseApp(bool isPause)
    {
        if (m_IsInit && !isPause)
            CheckTimeLeft();
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (!m_IsInit)
            return;

        if (gameEvent == EventList.Service.COUNT_ONE_SEC)
            CountOneSecond();
        else if (gameEvent == EventList.GamePlay.START_LEVEL && !GameController.isDailyPuzzle)
            CheckTimeLeft();
    }

    /// <summary>Sets both countdowns by the clock, and opens or closes the day.</summary>
    public void CheckTimeLeft()
    {
        Log.Info("Check Time Left");
        var now = Machine.UtcNow;
        CountDownFrom(now);

        var isNewDay = IsNewDay(now);
        PlayerSecret.lastTimeCheckDailyPuzzle = now;
        if (isNewDay || IsClosed)
        {
            PlayerSecret.SetShowDailyPuzzle(!IsClosed);

            // That has forgotten what was cleared, so an open chooser would sell the same puzzles again and again.
            if (Chooser.Object.IsActive)
                Chooser.Hide();
        }

        foreach (var bar in GameController.Bars)
            bar.buttonDailyPuzzle.Object.SetActive(bar.IsDailyPuzzleOnOffer);
    }

    private static bool IsNewDay(DateTime now) => StoredTime.IsOtherDay(PlayerSecret.lastTimeCheckDailyPuzzle, now);

    private static void OnClickDailyPuzzle()
    {
        if (GameController.IsBarLocked)
            return;

        if (Game.isHavePopupChooseDailyPuzzle)
            Chooser.Show();
        else
            GameController.StartLevelDailyPuzzle();
    }

    private static void OnClickBack()
    {
        if (GameController.IsBarLocked)
            return;

        GameController.StartNormalLevelFromDailyPuzzle();
        ServicesController.PushEvent("close_daily_puzzle", 1, GameController.DailyPuzzleParam);
    }

    // By the clock, since a sleeping computer neither ticks nor says that it has paused.
    private void CountOneSecond()
    {
        var (now, wasClosed) = (Machine.UtcNow, IsClosed);
        CountDownFrom(now);
        if (m_CountDownReOpen <= 0 || IsNewDay(now) || IsClosed != wasClosed)
            CheckTimeLeft();
    }

    private void CountDownFrom(DateTime now)
    {
        m_CountDownEnd = (int)(now.Date + s_CloseTime - now).TotalSeconds;
        m_CountDownReOpen = (int)(now.Date.AddDays(1) - now).TotalSeconds;

        var left = TimeSpan.FromSeconds(m_CountDownEnd);
        foreach (var bar in GameController.Bars)
            bar.textCountDownDailyPuzzle.Text = TimeLeft.HoursAndMinutes(left);
        Chooser.textTimeRemain.Text = TimeLeft.Full(left);
    }
}
