/*
 * Builds the leaderboard popup in code: the board, and over it the player's card and the name
 * editor. Build makes the shared buttons, badge and title first, because they have to be both
 * placed in a panel and handed to the component that drives it. A builder for each panel then
 * returns that panel's component, and Build wires the three into one PopupFakeLeaderboard. What
 * depends on the player stays blank here until the panels' Init methods fill it in.
 */
namespace Kavro.Meta.Leaderboard;

public sealed partial class PopupFakeLeaderboard
{
    /// <summary>
    /// The rungs as the card shows them, lowest rank first. TopPercent is only text for the player,
    /// so that Sage reads "Top 2%"; nobody is ranked by it here.
    /// </summary>
    private static readonly (FakeLeaderboardRankType Rank, float TopPercent)[] s_Ladder =
    [
        (FakeLeaderboardRankType.Novice, 100),
        (FakeLeaderboardRankType.Apprentice, 75),
        (FakeLeaderboardRankType.Master, 45),
        (FakeLeaderboardRankType.GrandMaster, 20),
        (FakeLeaderboardRankType.Elder, 8),
        (FakeLeaderboardRankType.Sage, 2),
    ];

    public static SceneObject Build()
    {
        var close = Kit.CloseButton();
        var closeCard = Kit.CloseButton();
        var closeEditor = Kit.CloseButton();
        var info = Kit.RoundButton(Glyph.Info);
        var edit = Kit.RoundButton(Glyph.Edit);

        var badge = Kit.Icon(null, 132);
        var title = Kit.Heading();
        var header = Kit.Row(badge, Kit.Lines(Kit.Caption("Your rank"), title), info, edit).FillAcross();
        var board = BuildBoard(header, badge, title, close);
        var card = BuildCard(closeCard);
        var editor = BuildEditor(closeEditor);

        // The card and the editor follow the board because they open over it. The player's own row
        // is made tappable, and opens the card just as the info button does.
        return Kit.Overlay(board, card, editor).Named("Leaderboard").With(new PopupFakeLeaderboard
        {
            buttonClose = close,
            m_btnEditNameShow = edit,
            m_btnEditNameHide = closeEditor,
            m_btnUserInforShow1 = info,
            m_btnUserInforShow2 = Kit.Tappable(board.m_cellMy),
            m_btnUserInforHide = closeCard,
            m_panelAllUser = board,
            m_panelUsernameEdit = editor,
            m_panelUserInfor = card,
        });
    }

    private static PopupFakeLeaderboardAllUser BuildBoard(SceneObject header, Image badge, Label title, Button close)
    {
        var first = FakeLeaderboardCellView.BuildPodiumStep(PlaceArt.Cups[0], 140);
        var second = FakeLeaderboardCellView.BuildPodiumStep(PlaceArt.Cups[1], 108);
        var third = FakeLeaderboardCellView.BuildPodiumStep(PlaceArt.Cups[2], 88);
        // First place stands in the middle, with second on its left and third on its right.
        var podium = Kit.EvenRow(second, first, third).Spacing(Kit.Space / 2).Align(Alignment.Centre, Alignment.End);
        var list = Widgets.List(Kit.Space / 2);
        var mine = FakeLeaderboardCellView.Build(isAlwaysMine: true);

        var body = Kit.Column(podium, Kit.ScrollArea(list, 680), mine, header);
        // The podium steps are handed over third, second, first, the order in which Init pairs
        // them with the entries. Any other order would put the names on the wrong steps.
        return Kit.Window(Kit.Title("Leaderboard"), body, close).Attach(new PopupFakeLeaderboardAllUser
        {
            cellSize = FakeLeaderboardCellView.RowHeight,
            m_listView = list,
            m_cellTemplate = FakeLeaderboardCellView.Build(),
            m_cellTop3 = [third, second, first],
            m_cellMy = mine,
            img_myRank = badge,
            txt_myRank = title,
        });
    }

    private static PopupFakeLeaderboardUserInfor BuildCard(Button close)
    {
        var badge = Kit.Icon(null, 300);
        var title = Kit.Title();
        var mine = FakeLeaderboardCellView.Build(isAlwaysMine: true);
        var ladder = Kit.Grid(3, new Vector2(236, 250), [.. s_Ladder.Select(rung => BuildRung(rung.Rank, rung.TopPercent))]);
        var hint = Kit.Caption("Win new levels to earn trophies and rise in rank.");

        var body = Kit.Column(badge, title, mine, Kit.Inset(ladder), hint);

        // It is nearly as tall as the board, whose ribbon would peep out from behind its own.
        return Kit.Overlay(Palette.Night, Kit.Window(Kit.Title("Your rank"), body, close))
            .Attach(new PopupFakeLeaderboardUserInfor { m_userCell = mine, img_myRank = badge, txt_myRank = title });
    }

    private static SceneObject BuildRung(FakeLeaderboardRankType rank, float topPercent)
    {
        // The label starts empty. LeaderboardRankInfo writes the share into it on start, "Top 8%"
        // for Elder, so the same label goes into both the column and the component.
        var share = Kit.Caption().Font(34);
        return Widgets.Column(Kit.Icon(RankBadges.Of(rank), 156), Kit.Heading(rank.ToString()).Font(38), share)
            .With(new LeaderboardRankInfo { m_ProgressTxt = share, m_Percent = topPercent });
    }

    private static PopupFakeLeaderboardUserNameEdit BuildEditor(Button close)
    {
        var input = Kit.TextField();
        // NameInputValidator also supplies the upper limit of the length. The lower limit is
        // tested by the editor, which disables OK while the name is too short.
        input.Filter = new NameInputValidator();
        var limits = Kit.Caption();
        var ok = Kit.PrimaryButton("OK");

        // In a box of its own, so that the editor and the column never both place it.
        var warning = new SceneObject("Warning", limits.Stretch()).Height(56).FillAcross();
        // The limits label is passed twice: as the text to fill in, and as the transform whose
        // resting position the editor records on start and restores at each OK.
        return Kit.Dialog("Your name", Kit.Column(input, warning, ok), close).Attach(new PopupFakeLeaderboardUserNameEdit
        {
            m_inputName = input,
            m_btnButtonOK = ok,
            m_panelWarning = limits.Transform,
            m_MaximumCharacters = limits,
        });
    }
}
