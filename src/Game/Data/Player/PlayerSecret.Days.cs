namespace Kavro.Data.Player;

// Whatever starts afresh with the day or the year. Nothing runs on a timer: the first question of a new day resets it.
public sealed partial class PlayerSecret
{
    /// <summary>
    /// True, and announced with an event, until a call with <paramref name="shouldSetNewDay"/> has marked today. A mark on a
    /// later day than today was made while the clock was ahead, and is over as much as one on an earlier day.
    /// </summary>
    public bool IsNewDay(bool shouldSetNewDay)
    {
        var now = Machine.Now;
        if (!StoredTime.IsOtherDay(new DateTime(curDayTick), now))
            return false;

        if (shouldSetNewDay)
            curDayTick = now.Ticks;
        EventController.RaiseEvent(EventList.GamePlay.ON_CHECK_NEW_DAY);
        return true;
    }

    public void CheckResetNumberInterShow()
    {
        var today = Machine.Now.Date;
        if (!StoredTime.IsOtherDay(currentInterShowDate, today))
            return;

        numberInterShow = 0;
        currentInterShowDate = today;
    }

    public void IncreaseNumberInterShow(int value = 1) => numberInterShow = GetNumberInterShow() + value;

    /// <summary>The interstitials shown today.</summary>
    public int GetNumberInterShow()
    {
        CheckResetNumberInterShow();
        return numberInterShow;
    }

    public void SetShowDailyPuzzle(bool show)
    {
        isShowDailyPuzzle = show;
        listDailyPuzzleClear.Clear();
    }

    /// <summary>Starts an empty calendar when the year has changed, and puts back any month that a damaged save has lost.</summary>
    public void SetupNewMonthChallenge()
    {
        var year = Machine.Now.Year;
        if (currentYear != year)
            monthChallenge.Clear();

        currentYear = year;
        for (var month = 1; month <= 12; month++)
        {
            if (monthChallenge.GetValueOrDefault(month) is { dayChallenge: not null })
                continue;

            var days = Enumerable.Range(1, DateTime.DaysInMonth(year, month))
                .ToDictionary(day => day, _ => MonthChallenge.NotPlayed);
            monthChallenge[month] = new MonthChallenge { dayChallenge = days };
        }
    }

    public int GetCountCompletedOfMonth(int month) =>
        monthChallenge[month].dayChallenge.Values.Count(state => state == MonthChallenge.Completed);
}
