/*
 * Fills the calendar for the month in m_MonthIndex. UpdateChallenge reads the clock, takes that
 * month's saved days and measurements, has UpdateCalendar give each cell a weekday, a blank or a
 * day, and then sets the title, the crown and the arrows. The chosen month and day live in Game,
 * apart from the month on view, so the player can browse without losing the choice.
 */
using System.Globalization;

namespace Kavro.Meta.DailyChallenge;

// Filling in the month that is shown.
public sealed partial class PopupDailyChallenge
{
    private const int DaysInWeek = 7;

    private readonly List<string> m_DateStr = ["M", "T", "W", "T", "F", "S", "S"];

    // The cushion under the crown is always lit, and the jewels on top only by a full month.
    private readonly float m_StartAmount = 0.364f;
    private readonly float m_EndAmount = 0.71f;

    /// <summary>From 1 to 12, or -1 before the first show.</summary>
    private int m_MonthIndex = -1;

    private int m_FirstDayOfWeek;
    private int m_DayOfMonth;
    private PlayerSecret.MonthChallenge m_MonthData = new();
    private DateTime m_NowDay;
    private DayChallenge? m_DayChoose;

    /// <summary>The row of weekdays, then the weeks.</summary>
    public List<DayChallenge> Cells => SingleCreateIfNotExist(() => Object.FindAll<DayChallenge>(includeInactive: true));

    public static CultureInfo GetLocalizeCultureInfo() => PlayerSecret.GetLocalizeCultureInfo();

    public void UpdateChallenge()
    {
        // Has to come first, as it replaces a month of -1 with a real one, which the lookups and
        // dates below need.
        ReadClock();
        m_MonthData = PlayerSecret.monthChallenge[m_MonthIndex];
        m_FirstDayOfWeek = GetDayOfWeekIndex(1);
        m_DayOfMonth = DateTime.DaysInMonth(PlayerSecret.currentYear, m_MonthIndex);
        UpdateCalendar();

        var completed = PlayerSecret.GetCountCompletedOfMonth(m_MonthIndex);
        var share = (float)completed / m_DayOfMonth;
        m_MonthTxt.Text = DateOf(1).ToString("MMMM yyyy", GetLocalizeCultureInfo());
        m_StarProgressTxt.Text = $"{completed}/{m_DayOfMonth}";
        // Half a month gives 0.537, midway between the two bounds.
        m_CrownProgress.FillAmount = share >= 1 ? 1 : float.Lerp(m_StartAmount, m_EndAmount, share);
        // The arrows stop at the current month and at January, so the view stays within one year
        // and out of the future.
        m_BtnNext.Object.SetActive(m_MonthIndex < m_NowDay.Month);
        m_BtnPrev.Object.SetActive(m_MonthIndex > 1);
    }

    public void UpdateCalendar()
    {
        foreach (var (index, cell) in Cells.Index())
        {
            // Skips the weekday row and the blanks before the 1st. If the month starts on a
            // Wednesday, m_FirstDayOfWeek is 2, so index 7 gives -1, a blank, and index 9 gives
            // day 1. A month of 31 days that starts on a Sunday runs to index 43.
            var day = index - DaysInWeek - m_FirstDayOfWeek + 1;
            if (index < DaysInWeek)
                cell.SetDayOfWeek(GetDayOfWeekStr(index));
            else if (day < 1 || day > m_DayOfMonth)
                cell.SetDayOfWeek("");
            else
                ShowDay(cell, day);
        }
    }

    /// <summary>The column of a day of the shown month: Monday is 0 and Sunday 6.</summary>
    public int GetDayOfWeekIndex(int day) => ((int)DateOf(day).DayOfWeek + 6) % DaysInWeek;

    public string GetDayOfWeekStr(int index)
    {
        if (PlayerSecret.language == SystemLanguage.English)
            return m_DateStr[index];

        var culture = GetLocalizeCultureInfo();
        // DayOfWeek starts at Sunday, so the index moves on by one: 0 becomes Monday, and 6 wraps
        // round to Sunday.
        return culture.DateTimeFormat.GetDayName((DayOfWeek)((index + 1) % DaysInWeek)).ToUpper(culture)[..1];
    }

    private void ReadClock()
    {
        // A month and a day chosen last year would lie in the future of the new calendar.
        var now = Machine.Now;
        // Compares with the clock of the previous show, so it must run before m_NowDay is
        // replaced. On the first show m_MonthIndex is still -1, which skips the test.
        if (m_MonthIndex > 0 && now.Year != m_NowDay.Year)
            Game.dailyChallengeChoosingMonth = Game.dailyChallengeChoosingDay = m_MonthIndex = -1;

        m_NowDay = now;
        PlayerSecret.SetupNewMonthChallenge();
        // A negative value means nothing is chosen yet. Filling in just those values keeps the
        // player's choice from one show to the next.
        if (Game.dailyChallengeChoosingMonth < 0)
            Game.dailyChallengeChoosingMonth = now.Month;
        if (Game.dailyChallengeChoosingDay < 0)
            Game.dailyChallengeChoosingDay = now.Day;
        if (m_MonthIndex < 0)
            m_MonthIndex = Game.dailyChallengeChoosingMonth;
    }

    private void ShowDay(DayChallenge cell, int day)
    {
        var isChosen = day == Game.dailyChallengeChoosingDay && m_MonthIndex == Game.dailyChallengeChoosingMonth;
        // A completed cell hides its text and a locked one hides its state, so a day that was both
        // would look empty.
        cell.SetCompleted(IsCompleted(day) && IsUnlocked(day));
        cell.SetDay(day);
        cell.SetChoose(isChosen);
        cell.SetProgress(StateOf(day));
        // Goes last, because SetChoose shows the state and resets the text colour, which would
        // undo the look of a locked day.
        cell.SetUnlock(IsUnlocked(day));
        if (isChosen)
            m_DayChoose = cell;
    }

    private DateTime DateOf(int day) => new(PlayerSecret.currentYear, m_MonthIndex, day);

    /// <summary>
    /// A day with no entry counts as 0, which leaves its ring empty.
    /// </summary>
    private int StateOf(int day) => m_MonthData.dayChallenge.GetValueOrDefault(day);

    private bool IsCompleted(int day) => StateOf(day) == PlayerSecret.MonthChallenge.Completed;

    /// <summary>
    /// Today is open from midnight, and later days stay locked.
    /// </summary>
    private bool IsUnlocked(int day) => DateOf(day) <= m_NowDay.Date;
}
