/*
 * Builds the three panels that follow a won level: the trophies won, the climb past the
 * neighbours, and the rank. The climb has a scrolling list of neighbours and, docked over its
 * bottom edge, a slot with the player's row. PopupFakeLeaderboardEndgame later moves that row from
 * the slot into the list, so both parents are handed to it along with the row.
 */
namespace Kavro.Meta.Leaderboard;

public sealed partial class PopupFakeLeaderboardEndgame
{
    /// <summary>
    /// Two neighbours above the player and eight below, as ShowRankup deals them out.
    /// </summary>
    private const int NeighbourCount = 10;
    /// <summary>
    /// The distance from one row to the next. It has to match the spacing of the list, because
    /// NewPlace uses it to work out where a missing row would stand.
    /// </summary>
    private const float RowPitch = FakeLeaderboardCellView.RowHeight + Kit.Space / 2;

    /// <summary>Covers its parent, and starts switched off.</summary>
    public static PopupFakeLeaderboardEndgame Build()
    {
        var youGet = Kit.Title();
        var trophies = Kit.Title().Tint(Palette.Gold);

        // It stands where the buttons will be, and so leaves the rest of the screen in view.
        var winTrophy = Kit.Panel(Kit.Row(Kit.Hero(KitArt.Trophy, 150), Widgets.Column(youGet, trophies)))
            .Padding(new Insets(56, 32, 72, 48))
            .At(0, -700)
            .With(new PopIn());

        var badge = Kit.Icon(null, 420);
        var standing = Kit.Title();
        var promotion = Kit.Title().Tint(Palette.Gold);
        // ShowRank switches the "New rank" heading and the promotion label together through the
        // label's parent, so the two need this column to themselves.
        var rank = Undimmed("Your rank", Kit.Column(
            new SceneObject("Badge", Kit.Rays(760), badge).Size(460),
            standing,
            Widgets.Column(Kit.Heading("New rank"), promotion)));

        var rows = Enumerable.Range(0, NeighbourCount).Select(_ => FakeLeaderboardCellView.Build()).ToArray();
        var list = Widgets.Column([.. rows.Select(row => row.Object)]).Spacing(Kit.Space / 2);
        var mine = FakeLeaderboardCellView.Build(isAlwaysMine: true);
        // The slot has the size of a row, so the player's row fits it at local position zero,
        // where ShowRankup puts it back.
        var slot = new SceneObject("Slot", mine).Size(FakeLeaderboardCellView.RowWidth, FakeLeaderboardCellView.RowHeight);
        var dock = Widgets.Image(KitArt.Inset, slot).Height(RowPitch + Kit.Space / 2).DockBottom();
        var smallBadge = Kit.Icon(null, 180);
        var title = Kit.Title();
        var rankUp = Undimmed("Moving up!", Kit.Column(
            Kit.Row(smallBadge, title),
            Kit.ScrollArea(Kit.Scroll(list), 6 * RowPitch + Kit.Space).Add(dock).PassPointer()));

        return Kit.Layer("Trophies", winTrophy, rankUp, rank).Inactive().Attach(new PopupFakeLeaderboardEndgame
        {
            m_panelWinTrophy = winTrophy,
            m_panelRank = rank,
            m_panelRankup = rankUp,
            m_txtWintrophy = youGet,
            m_txtWintrophy2 = trophies,
            m_myRank = standing,
            m_myRankPromote = promotion,
            m_imgRank = badge,
            m_myRankOnRankup = title,
            m_imgRankOnRankup = smallBadge,
            m_otherUserRankCellViews = rows,
            m_myRankCellView = mine,
            m_transMyRankParent = slot.Transform,
            m_transNewRankParent = list.Transform,
            m_transMyRankAllView = dock.Transform,
        });
    }

    // The level-complete screen has covered the game already.
    private static SceneObject Undimmed(string term, SceneObject body) => Kit.Overlay(Color.Clear, Kit.Window(Kit.Title(term), body));
}
