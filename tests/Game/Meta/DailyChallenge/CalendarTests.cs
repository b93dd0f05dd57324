/*
 * Checks the daily challenge calendar against a clock and time zone that each test sets itself.
 * Open creates the game at a local time and shows the calendar; Reopen shows it again after time
 * has passed, and PlayAndWin plays the chosen day and returns to it. Cells holds seven weekday
 * headings followed by the days, and the helpers read the open, chosen and starred days from what
 * the cells show. Complete marks days as won in the player's data, sparing the tests a month of
 * play.
 */
using Kavro.Meta.DailyChallenge;
using Kavro.Platform.Devices;

namespace Kavro.Tests.Meta.DailyChallenge;

public sealed class CalendarTests : IDisposable
{
    /// <summary>
    /// Set by Open, or by the test itself, because the clock has to be chosen before the game
    /// starts. Dispose relies on it having been set.
    /// </summary>
    private TestGame m_Game = null!;

    private PopupDailyChallenge Calendar => m_Game.Popups.PopupDailyChallenge;

    /// <summary>
    /// The highest day that can be clicked now, so it also tells whether the calendar takes clicks
    /// at all: Max throws if no cell does.
    /// </summary>
    private int LastOpenDay => Calendar.Cells.Where(cell => TestGame.CanClick(cell.m_Btn)).Max(cell => cell.day);

    /// <summary>
    /// Single makes two chosen days, or none, fail the test.
    /// </summary>
    private int ChosenDay => Calendar.Cells.Single(cell => cell.m_Choosing.Object.IsActiveInScene).day;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void ADayEarnsItsStarOnceAndTheLevelWaitsAsItWas()
    {
        Open("2026-03-11 12:00");
        var board = m_Game.BoardText;
        m_Game.Click(Day(4).m_Btn);
        PlayAndWin();
        // While the star is on its way the calendar takes no input: it cannot be closed, and the
        // click on day 5 below must leave day 4 chosen.
        Assert.False(TestGame.CanClick(Calendar.m_BtnClose));
        Assert.False(IsStarred(4));

        m_Game.Click(Day(5).m_Btn);
        m_Game.Wait(0.7f);
        m_Game.Picture("calendar-star");
        m_Game.WaitUntil(() => IsStarred(4));
        // The effect must have ended on the cell that was won, not on the one clicked meanwhile.
        Assert.True(Vector2.Distance(TestGame.PointOf(Day(4)), TestGame.PointOf(Calendar.m_EffectStar)) < 1);
        Assert.Equal((4, "1/31"), (ChosenDay, Calendar.m_StarProgressTxt.Text));

        // Winning day 4 again sends a second play event but adds no star: after the restart March
        // still counts one.
        PlayAndWin();
        Assert.True(IsStarred(4));
        m_Game.Click(Calendar.m_BtnClose);
        m_Game.WaitForBoard();
        Assert.Equal((12, board), (m_Game.Player.LevelName, m_Game.BoardText));
        Assert.Equal(2, m_Game.Sent("click_btn_play_daily").Count);

        m_Game.Restart();
        Assert.Equal(1, m_Game.Player.GetCountCompletedOfMonth(3));
    }

    /// <summary>
    /// Weeks begin on Monday: 1 March 2026 is a Sunday, column 6, and 1 June 2026 a Monday, column
    /// 0. The other two zones tell local time from UTC, where it is still 31 May in the Tokyo case
    /// and already 1 March in the Los Angeles one.
    /// </summary>
    [Theory]
    [InlineData("2026-03-11 12:00", "UTC", "March 2026", 6, 11, 31)]
    [InlineData("2026-06-01 00:10", "Asia/Tokyo", "June 2026", 0, 1, 30)]
    [InlineData("2028-02-29 23:30", "America/Los_Angeles", "February 2028", 1, 29, 29)]
    public void ItOpensOnTheLocalDate(string time, string zone, string month, int firstColumn, int today, int days)
    {
        Open(time, zone);
        Assert.Equal((month, $"0/{days}"), (Calendar.m_MonthTxt.Text, Calendar.m_StarProgressTxt.Text));
        // The seven headings come first in Cells, so day 1 sits at 7 plus its column.
        Assert.Equal(7 + firstColumn, Calendar.Cells.IndexOf(Day(1)));
        Assert.Equal((today, today, days), (ChosenDay, LastOpenDay, Calendar.Cells.Max(cell => cell.day)));
    }

    [Fact]
    public void TheMonthsRunFromJanuaryToThisOneAndAFullOneLightsTheCrown()
    {
        Open("2026-03-11 12:00");
        Complete(month: 2, Enumerable.Range(1, 28));
        Complete(month: 1, Enumerable.Range(1, 30));
        Assert.False(TestGame.CanClick(Calendar.m_BtnNext));
        // The crown's fill is not the plain share of days won: an empty month shows 0.364, 30 of
        // 31 days about 0.7, and a full month 1.
        Assert.Equal(0.364f, Calendar.m_CrownProgress.FillAmount);

        m_Game.Click(Calendar.m_BtnPrev);
        Assert.Equal((1, 28, 1f), (ChosenDay, LastOpenDay, Calendar.m_CrownProgress.FillAmount));
        m_Game.Picture("calendar-full");

        m_Game.Click(Calendar.m_BtnPrev);
        Assert.InRange(Calendar.m_CrownProgress.FillAmount, 0.69f, 0.71f);
        Assert.False(TestGame.CanClick(Calendar.m_BtnPrev));

        // Coming back to the current month chooses today, 11, whereas February opened on day 1.
        // Days still to come, such as 20, keep their number.
        m_Game.Click(Calendar.m_BtnNext);
        m_Game.Click(Calendar.m_BtnNext);
        Assert.Equal(11, ChosenDay);
        Assert.True(Day(20).m_DayTxt.Object.IsActive);
    }

    /// <summary>
    /// The hours are real time, not clock time. From 23:30 on 28 March, 24 hours lead to 00:30 on
    /// the 30th, as the clocks skip an hour; from 00:30 on 25 October they lead to 23:30 the same
    /// day. On 30 April the calendar still shows April after midnight, with May now within reach.
    /// </summary>
    [Theory]
    [InlineData("2026-03-28 23:30", 24, 30, false)] // a night that is an hour short
    [InlineData("2026-10-25 00:30", 24, 25, false)] // a day that is an hour long
    [InlineData("2028-02-28 23:30", 1, 29, false)]
    [InlineData("2026-04-30 23:30", 1, 30, true)]
    public void DaysOpenAtLocalMidnight(string time, int hoursLater, int lastOpenDay, bool hasNextMonth)
    {
        Open(time, "Europe/Berlin");
        m_Game.Click(Calendar.m_BtnClose);
        m_Game.Suspend(TimeSpan.FromHours(hoursLater));
        Reopen();
        Assert.Equal((lastOpenDay, hasNextMonth), (LastOpenDay, TestGame.CanClick(Calendar.m_BtnNext)));
    }

    [Theory]
    [InlineData("while open")]
    [InlineData("while playing")]
    [InlineData("while closed")]
    public void NewYearWipesTheCalendarAndTheChoice(string when)
    {
        Open("2026-12-31 23:30", "Asia/Tokyo");
        // These stars belong to the January of the old year. Days are stored by month number
        // alone, so without the wipe they would show up in January 2027.
        Complete(month: 1, [1, 2]);
        switch (when)
        {
            // Day 31 was chosen before midnight. Play must not start it but move the calendar on
            // to the new year.
            case "while open":
                m_Game.Suspend(TimeSpan.FromHours(1));
                m_Game.Click(Calendar.m_BtnPlay);
                break;
            case "while playing":
                // The win arrives after midnight, and must not put its star on the new calendar.
                PlayAndWin(hoursTaken: 1);
                break;
            default:
                m_Game.Quit();
                m_Game.Clock.Advance(TimeSpan.FromHours(1));
                m_Game.Launch().PlayAt(12, switches: game => game.dailyChallengeVer = 2);
                Reopen();
                break;
        }

        m_Game.Wait(1.5f);
        Assert.Equal(("January 2027", "0/31"), (Calendar.m_MonthTxt.Text, Calendar.m_StarProgressTxt.Text));
        Assert.Equal((1, 1, false), (ChosenDay, LastOpenDay, IsStarred(1)));
        Assert.Equal(LevelMode.Normal, m_Game.Flow.Mode);
    }

    [Fact]
    public void AMonthThatTheSaveHasLostStartsEmptyAndTheOthersStay()
    {
        Open("2026-03-11 12:00");
        Complete(month: 3, [1]);
        // Removes the whole entry for February. Paging back to it must count as 0 of 28 and leave
        // March's star in place.
        m_Game.Player.monthChallenge.Remove(2);
        m_Game.Click(Calendar.m_BtnPrev);
        Assert.Equal(("0/28", 1), (Calendar.m_StarProgressTxt.Text, m_Game.Player.GetCountCompletedOfMonth(3)));
    }

    [Fact]
    public void PlayRefusesADayThatHasBecomeTheFuture()
    {
        Open("2026-03-11 01:00");
        // At 01:00 UTC on 11 March it is 21:00 on the 10th in New York, so the chosen day 11 now
        // lies ahead and Play must not open it.
        m_Game.Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("America/New_York"));
        m_Game.Click(Calendar.m_BtnPlay);
        Assert.Equal((LevelMode.Normal, 10), (m_Game.Flow.Mode, LastOpenDay));
    }

    /// <summary>
    /// The first version is the control: its one interstitial shows that the wait and the sleep
    /// have made one due, so the 0 of the second version means something.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void OnlyTheSecondVersionPlaysWithoutAnInterstitial(int version, int interstitials)
    {
        m_Game = new TestGame { HasAds = true }.PlayAt(30, switches: game => game.dailyChallengeVer = version);
        m_Game.Wait(4);
        m_Game.Suspend(TimeSpan.FromMinutes(20));
        Reopen();
        m_Game.Click(Calendar.m_BtnPlay);
        m_Game.WaitUntil(() => m_Game.Flow.Mode == LevelMode.DailyChallenge);
        Assert.Equal(interstitials, m_Game.Sent("sfa_position").Count(sent => sent["position"] is "play_daily"));
    }

    [Theory]
    [InlineData(SystemLanguage.English, "MTWTFSS", "August 2026")]
    [InlineData(SystemLanguage.French, "LMMJVSD", "août 2026")]
    [InlineData(SystemLanguage.German, "MDMDFSS", "August 2026")]
    [InlineData(SystemLanguage.Japanese, "月火水木金土日", "8月 2026")]
    [InlineData(SystemLanguage.Korean, "월화수목금토일", "8월 2026")]
    public void NamesComeFromTheCulture(SystemLanguage language, string weekdays, string month)
    {
        Open("2026-08-20 12:00");
        // Switched while the calendar is open, so headings and month must be renewed in place.
        m_Game.SwitchLanguage($"{language}");
        Complete(month: 8, [1, 2, 3, 5, 6, 9, 10, 11, 12, 14, 17, 18]);
        m_Game.Click(Day(19).m_Btn);
        Assert.Equal(weekdays, string.Concat(Calendar.Cells.Take(7).Select(cell => cell.m_DayTxt.Text)));
        Assert.Equal(month, Calendar.m_MonthTxt.Text);
        m_Game.Picture($"calendar-{language}");
    }

    private void Open(string time, string zone = "UTC")
    {
        m_Game = TestGame.At(time, zone).PlayAt(12, switches: game => game.dailyChallengeVer = 2);
        Reopen();
    }

    private void Reopen()
    {
        m_Game.ClickWhenReady(m_Game.Bar.buttonDailyChallenge);
        m_Game.Wait(0.3f);
    }

    /// <summary>
    /// Lets the given hours pass between starting the board and winning it, so a test can cross
    /// midnight in play. It ends when the calendar is back, with the star possibly still on its
    /// way.
    /// </summary>
    private void PlayAndWin(int hoursTaken = 0)
    {
        m_Game.ClickWhenReady(Calendar.m_BtnPlay);
        m_Game.Suspend(TimeSpan.FromHours(hoursTaken));
        Assert.Equal(LevelMode.DailyChallenge, m_Game.Flow.Mode);
        m_Game.WinBoard();
        m_Game.WaitForNext();
        m_Game.Click(m_Game.Flow.groupGameOver.buttonNext);
        m_Game.WaitUntil(() => Calendar.Object.IsActive);
    }

    /// <summary>
    /// Writes straight to the player's data, so the calendar shows the days when it next draws the
    /// month. The month's entry must exist.
    /// </summary>
    private void Complete(int month, IEnumerable<int> days)
    {
        foreach (var day in days)
            m_Game.Player.monthChallenge[month].dayChallenge[day] = PlayerSecret.MonthChallenge.Completed;
    }

    private DayChallenge Day(int day) => Calendar.Cells.Single(cell => cell.day == day);

    private bool IsStarred(int day) => Day(day).m_Completed.Object.IsActiveInScene;
}
