namespace Kavro.Meta.DailyChallenge;

/// <summary>A cell of the calendar: a weekday's letter, a blank, or a day.</summary>
public sealed partial class DayChallenge : Component
{
    public required Label m_DayTxt;
    public required Image m_Completed;
    public required Image m_Choosing;
    public required Button m_Btn;
    public required Image m_ProgressBG;
    public required Image m_Progress;

    /// <summary>Everything but the text.</summary>
    public required SceneObject m_State;

    /// <summary>The day of the month, or 0 in a cell that is no day.</summary>
    public int day;

    private readonly Sprite m_ProgressBGNormal = CalendarArt.Socket;
    private readonly Sprite m_ProgressBGChoosing = CalendarArt.ChosenSocket;
    private readonly Sprite m_ProgressNormal = CalendarArt.Ring;
    private readonly Sprite m_ProgressChoosing = KitArt.Ring;
    private readonly Color m_ColorNormal = Palette.Text;
    private readonly Color m_ColorChoosing = Palette.Gold;
    private readonly Color m_ColorLock = Palette.Rim.WithAlpha(0.55f);

    public void SetDayOfWeek(string date)
    {
        day = 0;
        m_DayTxt.Text = date;

        // The cell may have been a completed day in the month shown before, which hid its text.
        SetCompleted(false);
        SetUnlock(false);
        m_DayTxt.Color = m_ColorChoosing;
    }

    public void SetCompleted(bool isCompleted)
    {
        m_State.SetActive(true);
        m_Completed.Object.SetActive(isCompleted);
        m_DayTxt.Object.SetActive(!isCompleted);
        m_ProgressBG.Object.SetActive(!isCompleted);
        m_Progress.Object.SetActive(!isCompleted);
    }

    public void SetDay(int day)
    {
        this.day = day;
        m_DayTxt.Text = $"{day}";
    }

    public void SetChoose(bool isChoose)
    {
        m_State.SetActive(true);
        m_Choosing.Object.SetActive(isChoose);
        m_DayTxt.Color = m_ColorNormal;
        m_ProgressBG.Sprite = isChoose ? m_ProgressBGChoosing : m_ProgressBGNormal;
        m_Progress.Sprite = isChoose ? m_ProgressChoosing : m_ProgressNormal;
    }

    public void SetProgress(int step) => m_Progress.FillAmount = step * 0.5f;

    public void SetUnlock(bool isUnlock)
    {
        m_Btn.Enabled = isUnlock;
        m_State.SetActive(isUnlock);
        if (!isUnlock)
            m_DayTxt.Color = m_ColorLock;
    }

    public void SetClick(Action action) => m_Btn.OnClick.Add(action);
}
