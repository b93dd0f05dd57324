/*
 * Runs the leaderboard steps after a won level. ShowWinTrophy, ShowRankup and ShowRank each hide
 * the other panels, fill their own and play a routine of timed waits. The climb leads on to
 * ShowRank, and the other routines end in HandOver, which closes the panel and opens the game-over
 * screen or the wheel. Play keeps a routine back while the component is not live, and OnEnable
 * starts it then.
 */
namespace Kavro.Meta.Leaderboard;

/// <summary>
/// Shows on the level-complete screen what the level's trophies brought, and then hands back to that screen or on to the wheel.
/// </summary>
public sealed partial class PopupFakeLeaderboardEndgame : _BaseBehaviour
{
    private const int RowsAbovePlayer = 2;
    private const float MoveTime = 0.5f;

    public required SceneObject m_panelWinTrophy;
    public required SceneObject m_panelRank;
    public required SceneObject m_panelRankup;

    public required Label m_txtWintrophy;
    public required Label m_txtWintrophy2;

    public required Label m_myRank;
    public required Label m_myRankPromote;
    public required Image m_imgRank;

    public required Label m_myRankOnRankup;
    public required Image m_imgRankOnRankup;
    public required FakeLeaderboardCellView[] m_otherUserRankCellViews;
    public required FakeLeaderboardCellView m_myRankCellView;
    public required Transform m_transMyRankParent;
    public required Transform m_transNewRankParent;
    public required Transform m_transMyRankAllView;

    /// <summary>
    /// The routine that was asked for before the component was live, or null. There is room for
    /// one, so a later request replaces an earlier one.
    /// </summary>
    private IEnumerable<Wait>? m_WaitingSteps;

    /// <summary>
    /// The trophy panel does not count, as it leaves the rest of the screen in view.
    /// </summary>
    public bool ShowsDialog => m_panelRank.IsActiveInScene || m_panelRankup.IsActiveInScene;

    private static FakeLeaderboardController Controller => Controllers.Get<FakeLeaderboardController>();

    private static PopupLuckyWheel popupLuckyWheel => GroupPopup.PopupLuckyWheel;

    // The race and the rating prompt also come up after a level; the panel lets the player deal with them first.
    private static Wait NoPopup => Wait.Until(() => !GroupPopup.IsAnyPopupShown);

    public void HideAllPanel()
    {
        m_panelWinTrophy.SetActive(false);
        m_panelRank.SetActive(false);
        m_panelRankup.SetActive(false);
    }

    public void ShowWinTrophy(int trophyEarn)
    {
        HideAllPanel();
        LocalizationWrapper.Translation(m_txtWintrophy, "You get", suffix: $" x{trophyEarn}");
        LocalizationWrapper.Translation(m_txtWintrophy2, trophyEarn == 1 ? "Trophy!" : "Trophies!");
        m_panelWinTrophy.SetActive(true);
        Play(WinUI());
    }

    /// <param name="isPromote">The player has reached a new rank.</param>
    /// <param name="isRankUp">Shows the player's row climbing the board first.</param>
    public void ShowRankup(bool isPromote, bool isRankUp)
    {
        HideAllPanel();
        var position = Controller.UserPosition();
        foreach (var (i, row) in m_otherUserRankCellViews.Index())
        {
            // Skips the player's own position. At position 50 the rows get 48, 49, then 51 to 58.
            // Near either end of the board some positions do not exist, hence checkNull.
            var offset = i < RowsAbovePlayer ? i - RowsAbovePlayer : i - RowsAbovePlayer + 1;
            row.LoadData(Controller.leaderDataSave.playerByIndex(position + offset), checkNull: true, isMy: false);
        }

        m_panelRankup.SetActive(true);
        m_transMyRankAllView.Object.SetActive(true);
        // An earlier climb leaves the row inside the list, so it goes back to its slot before it
        // is filled and shown again.
        m_myRankCellView.Object.SetParent(m_transMyRankParent.Object);
        m_myRankCellView.Transform.LocalPosition = Vector2.Zero;
        Controller.UpdateMyUserCellView(m_myRankCellView);
        RankBadges.Show(Controller.UserRank(), m_imgRankOnRankup, m_myRankOnRankup);

        // Without the climb, ShowRank hides this panel again at once.
        if (isRankUp)
            Play(DoPromote(isPromote));
        else
            ShowRank(isPromote);
    }

    public void ShowRank(bool isPromote)
    {
        HideAllPanel();
        m_panelRank.SetActive(true);
        var rank = Controller.UserRank();
        RankBadges.Show(rank, m_imgRank, m_myRankPromote);
        LocalizationWrapper.Translation(m_myRank, rank.rankName.ToString(), prefix: $"#{Controller.UserPosition()} ");
        // A promotion shows the new rank under its heading; otherwise the position and rank appear
        // on one line, such as "#57 Elder".
        SetActive(m_myRank, !isPromote);
        SetActive(m_myRankPromote.Object.Parent, isPromote);
        Play(Game.isHaveLuckyWheel ? LuckyWheelUI() : WinUI());
    }

    protected override void OnEnable()
    {
        if (m_WaitingSteps is { } steps)
            Play(steps);
    }

    // The panel is filled before its screen is shown, sometimes a whole advertisement before.
    private void Play(IEnumerable<Wait> steps)
    {
        // The steps are lazy: none of their waits or moves happens until StartRoutine runs them,
        // so they can be kept without going stale. Starting them also clears the field, so that
        // the next OnEnable does not play them twice.
        m_WaitingSteps = IsLive ? null : steps;
        if (IsLive)
            StartRoutine(steps);
    }

    private IEnumerable<Wait> DoPromote(bool isPromote)
    {
        yield return Wait.EndOfFrame;
        var scroll = m_transNewRankParent.Object.FindAbove<ScrollView>()!;
        var row = m_myRankCellView.Transform;
        // The list starts at its far end and then runs to the top, which makes the player seem to
        // climb.
        scroll.NormalizedPosition = Vector2.Zero;
        yield return Wait.Seconds(1);
        yield return NoPopup;

        // Lifted out only now, when the window has finished popping in.
        row.Object.SetParent(m_panelRankup, keepWorldPlacement: true);
        row.LocalScale = Vector2.One;
        // The dock goes only after the row has left it, or the row would vanish with it.
        m_transMyRankAllView.Object.SetActive(false);
        Tween.Value(0, 1, MoveTime, value => scroll.NormalizedPosition = new Vector2(0, value)).WithEase(Ease.OutBack);
        yield return Wait.Seconds(MoveTime);

        // OutBack overshoots its target, so the end position is set exactly before NewPlace
        // measures the rows.
        scroll.NormalizedPosition = Vector2.UnitY;
        row.ScaleTo(1.1f, MoveTime).WithEase(Ease.OutBack);
        row.MoveTo(NewPlace(), MoveTime).WithEase(Ease.OutBack);
        yield return Wait.Seconds(MoveTime + 0.1f);

        // The row takes the place it has just flown to: at index 2 it follows the two neighbours
        // above and pushes the others down.
        row.Object.SetParent(m_transNewRankParent.Object);
        row.LocalScale = Vector2.One;
        row.Object.SiblingIndex = RowsAbovePlayer;
        yield return Wait.Seconds(3);
        // The rank panel waits for a pending advertisement, and then for any popup that has come
        // up meanwhile.
        yield return Wait.Until(() => !GameController.IsEndAdPending);
        yield return NoPopup;

        ShowRank(isPromote);
    }

    // Where the first row below the player stands, or would stand if the player were not last.
    private Vector2 NewPlace()
    {
        var below = m_otherUserRankCellViews[RowsAbovePlayer];
        // If the player is last, the row below is switched off, and the place is taken one pitch
        // under the last neighbour above.
        return below.Object.IsActive
            ? below.Transform.Position
            : m_otherUserRankCellViews[RowsAbovePlayer - 1].Transform.ToWorld(new Vector2(0, -RowPitch));
    }

    private IEnumerable<Wait> WinUI() => HandOver(GameController.groupGameOver.Show);

    private IEnumerable<Wait> LuckyWheelUI() => HandOver(popupLuckyWheel.Show);

    private IEnumerable<Wait> HandOver(Action showNext)
    {
        yield return NoPopup;
        yield return Wait.Seconds(1);
        // Asked again, because a popup can open during the second's wait.
        yield return NoPopup;
        // Nothing is yielded between hiding the panel and showing the next screen, so both happen
        // in the same step of the routine.
        GameController.groupGameOver.HidePanelLeaderBoardEndgame();
        showNext();
    }
}
