/*
 * Builds the two looks of a leaderboard entry: a wide row for lists and an upright step for the
 * podium. Both take their parts from Create and differ only in how they arrange them and in text
 * size. The parts hold no player's data until LoadData fills them in.
 */
namespace Kavro.Meta.Leaderboard;

public sealed partial class FakeLeaderboardCellView
{
    public const float RowWidth = 784;
    public const float RowHeight = 120;

    /// <summary>
    /// Shared by all cells, both as the player's background and as the ordinary one of a row that
    /// is always the player's.
    /// </summary>
    private static readonly Sprite s_MyCard = KitArt.CardOf(Tone.Green.Main.Darker(0.1f));

    /// <param name="isAlwaysMine">For a row that only ever shows the player, and so stands out even in its ordinary look.</param>
    public static FakeLeaderboardCellView Build(bool isAlwaysMine = false)
    {
        // UpdateMyUserCellView loads the player with isMy false, which enables the ordinary
        // background. The green card therefore has to go into that image for such a row.
        var cell = Create(isAlwaysMine ? s_MyCard : KitArt.Card, textSize: 42);
        // The two backgrounds come first and stretch over the same area; LoadData enables just one
        // of them. The fixed width for the position keeps names aligned whether it reads #7 or
        // #150, and the name takes the space left over.
        return Kit.Row(
                cell.m_imgNormalUser,
                cell.m_imgMyUser,
                cell.m_txtPosition.Width(116),
                cell.m_imgFlag,
                cell.m_txtName.Left().Flexible(),
                cell.m_txtScore,
                Trophy(52))
            .Named("Entry")
            .Spacing(Kit.Space * 0.75f)
            .Padding(new Insets(Kit.Space, 0, Kit.Space, 8))
            .Size(RowWidth, RowHeight)
            .Attach(cell);
    }

    /// <summary>An upright card under a crest.</summary>
    public static FakeLeaderboardCellView BuildPodiumStep(Sprite crest, float crestSize)
    {
        // Always the plain card here, so a step stands out as the player's only when LoadData gets
        // isMy true.
        var cell = Create(KitArt.Card, textSize: 36);
        var card = Widgets.Column(
                cell.m_imgNormalUser,
                cell.m_imgMyUser,
                Kit.Icon(crest, crestSize),
                Widgets.Row(cell.m_imgFlag.Size(44), cell.m_txtPosition).Spacing(Kit.Space / 2),
                cell.m_txtName,
                Widgets.Row(cell.m_txtScore, Trophy(40)).Spacing(Kit.Space / 4))
            .Named("Podium Step")
            .Spacing(Kit.Space / 4)
            .Padding(new Insets(Kit.Space / 2, Kit.Space * 0.75f, Kit.Space / 2, Kit.Space));
        return card.Attach(cell);
    }

    private static Image Trophy(float size) => Kit.Icon(KitArt.Trophy, size);

    private static FakeLeaderboardCellView Create(Sprite card, float textSize)
    {
        // The flag starts without a sprite; LoadData sets one by nation and hides the image if
        // none is found.
        var cell = new FakeLeaderboardCellView
        {
            m_imgNormalUser = Widgets.Image(card).Stretch(),
            m_imgMyUser = Widgets.Image(s_MyCard).Stretch(),
            m_txtPosition = Kit.Value(size: textSize),
            m_txtName = Kit.Value(size: textSize),
            m_txtScore = Kit.Value(size: textSize).Tint(Palette.Gold),
            m_imgFlag = Kit.Icon(null, 60),
        };

        // The player may type anything, markup included.
        cell.m_txtName.IsRich = false;
        return cell;
    }
}
