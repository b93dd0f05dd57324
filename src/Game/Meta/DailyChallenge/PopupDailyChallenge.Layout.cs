/*
 * Builds the calendar window from the inside out (progress row, month bar, day grid, Play button)
 * and gives the widgets that change later to a new PopupDailyChallenge. The texts set here only
 * hold the place, since Show calls UpdateChallenge before the window appears.
 */
namespace Kavro.Meta.DailyChallenge;

public sealed partial class PopupDailyChallenge
{
    // The weekdays, and the six weeks that a month can touch.
    private const int CellCount = 7 * DaysInWeek;

    public static SceneObject Build()
    {
        var crown = Kit.Icon(CalendarArt.Crown, 260);
        // Lies over the unlit crown of the same size, so a rising fill lights the crown from
        // below.
        crown.Fill = FillMode.FromBottom;
        var count = Kit.Value("0/31", 76).Tint(Palette.Gold);
        var hint = Kit.Caption("Win every day of the month to light up the crown.").Left();
        var goal = Kit.Row(
            Kit.Icon(CalendarArt.UnlitCrown, 260).Holding(crown),
            Kit.Lines(Kit.Row(Kit.Icon(KitArt.Star, 84), count), hint));

        var (previous, next) = (Kit.SquareButton(Glyph.Left), Kit.SquareButton(Glyph.Right));
        var month = Kit.Value(size: 60).Size(560, 100);
        var monthBar = new SceneObject("Month", previous.In(Anchor.Left), month, next.In(Anchor.Right)).Height(132);

        var cells = Enumerable.Range(0, CellCount).Select(_ => DayChallenge.Build());
        var grid = Widgets.Grid(DaysInWeek, new Vector2(DayChallenge.Size), [.. cells]);
        // The divider runs just under the grid's first row, the one for the weekdays.
        var sheet = Kit.Inset(Kit.Divider().DockTop(DayChallenge.Size - 10, Kit.Space), grid).Padding(new Insets(0, 0, 0, 12));

        var (play, close) = (Kit.PrimaryButton("Play", Glyph.Play), Kit.CloseButton());
        // Where it is placed here is where its flight begins: OnStart stores this position, and
        // ShowEffectStar puts the star back there each time.
        var star = Kit.Icon(KitArt.Star, DayChallenge.StarSize).On(Anchor.Bottom, 0, 70).Hidden();
        var body = Kit.Column(goal.Padding(Kit.Space, 0).FillAcross(), monthBar.FillAcross(), sheet, play, star);
        return Kit.Dialog("Daily Challenge", body, close, width: 984).With(new PopupDailyChallenge
        {
            m_MonthTxt = month,
            m_StarProgressTxt = count,
            m_CrownProgress = crown,
            m_BtnNext = next,
            m_BtnPrev = previous,
            m_BtnPlay = play,
            m_BtnClose = close,
            m_EffectStar = star,
        });
    }
}
