/*
 * Builds one calendar cell, with the picture layers under a single state object that DayChallenge
 * can hide as a whole.
 */
namespace Kavro.Meta.DailyChallenge;

public sealed partial class DayChallenge
{
    public const float Size = 120;
    public const float StarSize = 100;

    private const float RingSize = 104;

    public static SceneObject Build()
    {
        var choosing = Widgets.Image(Tone.Blue.Face).Stretch();
        var (socket, ring) = (Kit.Icon(CalendarArt.Socket, RingSize), Kit.Icon(CalendarArt.Ring, RingSize));
        // SetProgress sets the fill amount, which draws an arc through this mode.
        ring.Fill = FillMode.Clockwise;
        var star = Kit.Icon(KitArt.Star, StarSize);
        var state = Kit.Layer("State", choosing, socket, ring, star);
        var text = Kit.Paragraph().Size(RingSize);

        // The text stays outside the state object, so weekdays and locked days keep it when the
        // state is hidden.
        var cell = new SceneObject("Day", state, text);
        return cell.With(new DayChallenge
        {
            m_DayTxt = text,
            m_Completed = star,
            m_Choosing = choosing,
            m_Btn = Kit.Tappable(cell),
            m_ProgressBG = socket,
            m_Progress = ring,
            m_State = state,
        });
    }
}
