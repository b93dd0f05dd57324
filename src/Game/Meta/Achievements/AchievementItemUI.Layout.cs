/*
 * Builds the widget tree of one achievement row: a medal bearing a sign, a title and description
 * over a progress bar, and a column with the reward and two buttons. Build then attaches a
 * component that holds references to these widgets, alongside a separate panel for the done state.
 */
namespace Kavro.Meta.Achievements;

public sealed partial class AchievementItemUI
{
    private const float ActionWidth = 230;

    private static readonly Sprite s_DoneCard = KitArt.CardOf(Color.Hex(0x1F8F72));

    public static AchievementItemUI Build()
    {
        // The medal's picture is 190 high, so its middle is at 95, while the face is centred at
        // 75; the lift of 20 makes up the difference.
        var sign = Kit.Icon(Glyph.Star, 70).At(0, AchievementArt.FaceLift);
        var medal = Kit.Icon(AchievementArt.MedalOf(0)).Size(150, 190).Holding(sign);

        var title = Kit.Heading().Font(44).Tint(Palette.Gold).Left().Height(56).FillAcross();
        var description = Kit.Caption().Tint(Palette.Muted.Lighter(0.5f)).Left().FillAcross();
        var progress = Kit.Value(size: 34).Stretch();
        var bar = Kit.ProgressBar(out _, width: 0, height: 52).Holding(progress).FillAcross();
        var lines = Kit.Lines(title, description, bar);

        var (claim, go) = (Action(Kit.RewardButton("Claim")), Action(Kit.PrimaryButton("Go")));
        var progressing = Widgets.Column(Kit.Gold(out var reward, 44), claim, go).Spacing(Kit.Space / 3);
        // Half of ActionWidth, 115, plus one Kit.Space, so the offset follows the action column's
        // width.
        var tick = Kit.Icon(Glyph.Tick, 110).Tint(Palette.Good).On(Anchor.Right, -Kit.Space - ActionWidth / 2);
        var done = Widgets.Image(s_DoneCard, tick).Stretch();

        var action = new SceneObject("Action", progressing).Size(ActionWidth, 190);
        return Kit.ListRow(done, medal, lines, action).Height(250).Attach(new AchievementItemUI
        {
            progressingPanel = progressing,
            donePanel = done,
            btnClaim = claim,
            btnGo = go,
            medal = medal,
            sign = sign,
            txtReward = reward,
            txtTitle = title,
            txtDescription = description,
            txtProgress = progress,
            progressBar = bar,
            layout = lines.Get<LayoutGroup>()!,
        });

        // The button must carry a text, since Label throws InvalidOperationException without one.
        static Button Action(Button button)
        {
            button.Label.Font(46);
            return button.Size(ActionWidth, 120);
        }
    }
}
