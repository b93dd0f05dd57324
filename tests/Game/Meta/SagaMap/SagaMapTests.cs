/*
 * Opens the saga map popup and checks which nodes can be pressed, where the map comes to rest and
 * which lands appear along the way. Open sets the progress and shows the popup; Nodes and Node
 * then search the list as it stands, so they find only what it currently holds. Player.level
 * counts from zero while nodes count from one, which makes level 5 node 6. The list itself runs
 * backwards, with the first land in its last cell.
 */
using Kavro.Meta.SagaMap;

namespace Kavro.Tests.Meta.SagaMap;

public sealed class SagaMapTests : IDisposable
{
    private readonly TestGame m_Game = new TestGame().Launch();

    private PlayerSecret Player => m_Game.Player;

    private PopupSagaMap Popup => m_Game.Popups.PopupSagaMap;

    private ListView Map => Popup.sagaMapScroller.Scroller;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void AnOpenNodeStartsItsLevelEvenFromASpecialModeAndALockedOneDoesNot()
    {
        m_Game.Switches.isInDailyPuzzle = true;
        Open(level: 5, unlockLevel: 9);
        m_Game.Wait(0.3f);
        m_Game.PictureInEveryLanguage("map-village");

        // Level 5 makes only node 6 glow, and unlockLevel 9 opens nodes 1 to 10.
        Assert.Equal([6], Nodes().Where(node => node.imageGlow.IsLive).Select(node => node.Level));
        Assert.Equal(Enumerable.Range(1, 10), Nodes().Where(node => TestGame.CanClick(node.button)).Select(node => node.Level));

        m_Game.Click(Node(10).button);
        // Node 10 stands for level 9. The click must also have left the daily puzzle set above, or
        // the chosen level would not be played as a normal one.
        Assert.Equal((9, true, false), (Player.level, m_Game.Switches.IsPlayNormalLevel, Popup.IsLive));
    }

    /// <summary>
    /// The expected counts fit ten paths for each started block of 200 levels: 199 gives 10, 200
    /// gives 20, and 5000 gives (25 + 1) * 10 = 260.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(19, 10)]
    [InlineData(20, 10)]
    [InlineData(199, 10)]
    [InlineData(200, 20)]
    [InlineData(5000, 260)]
    public void TheMapOpensOnTheCurrentLevelWithTwoLandsAtMost(int level, int paths)
    {
        Open(level, level);

        Assert.Equal(paths, Map.Count);
        Assert.True(TestGame.CanClick(Node(level + 1).button));
        // Inactive paths are counted too, so 260 cells may not be built and merely hidden.
        Assert.InRange(Map.Object.FindAll<SagaPath>(includeInactive: true).Count, 1, 2);
    }

    [Fact]
    public void AMapThatIsOpenedAgainGlidesFromWhereItStoodAndRestsOnceClosed()
    {
        Open(27, 27);
        var before = Map.Offset;
        m_Game.Click(Popup.buttonClose!);
        // Taken with the map closed, as the baseline for the last check: a map that kept animating
        // after the second close would exceed it.
        var tweensAtRest = Tween.RunningCount;

        Open(32, 32);
        // The map starts where it was left and only then glides. Its offset shrinks on the way,
        // because higher levels lie nearer to the top of the list.
        Assert.Equal(before, Map.Offset);
        m_Game.Wait(1.1f);
        Assert.True(Map.Offset < before);
        Assert.Equal(32, Popup.sagaMapScroller.LastLevel);

        m_Game.Click(Popup.buttonClose!);
        m_Game.Step();
        Assert.InRange(Tween.RunningCount, 0, tweensAtRest);
    }

    [Fact]
    public void ScrollingLeadsThroughDifferentLandsFromTheStartSignToTheLastOne()
    {
        Open(0, 150);
        m_Game.Wheel(Map, 3);
        m_Game.Wait(1);
        var afterWheel = Map.Offset;
        m_Game.Drag(Map, new Vector2(0, -600));
        // Level 0 lies at the far end of the list, so both the wheel and the drag must bring the
        // offset down from its maximum.
        Assert.True(Map.Offset < afterWheel && afterWheel < Map.MaxOffset);

        List<Sprite> lands = [];
        for (var index = 0; index < Map.Count; index++)
        {
            // Turns the land's index into its cell: with ten cells, land 0 is cell 9. ScrollIndex
            // below counts in the direction of the lands.
            Map.JumpTo(Map.Count - 1 - index, cellOffset: -0.1f);
            m_Game.Step();
            m_Game.Picture($"map-land-{index}", scale: 0.35f);

            var path = Map.Cells.Cast<SagaPath>().Single(cell => cell.ScrollIndex == index);
            Assert.Equal((index == 0, index == Map.Count - 1), (path.header.IsActive, path.footer.IsActive));
            lands.Add(path.panel.Sprite!);
        }

        // The first land is unique and there are nine different pictures in all.
        Assert.DoesNotContain(lands[0], lands[1..]);
        Assert.Equal(9, lands.Distinct().Count());
    }

    [Fact]
    public void APlainScrollerThatIsGivenNoCellsSaysSoAndShowsFive()
    {
        var list = Widgets.List().Stretch();
        var (header, footer) = (new SceneObject("Header"), new SceneObject("Footer"));
        var cell = Widgets.Image(Color.White, header, footer).Object.Attach(new BaseMapBigItem { header = header, footer = footer });
        var scroller = list.Object.Attach(new BaseMapScroller { bigItemTemplate = cell });
        m_Game.Popups.Object.Add(list);

        // A count of zero is reported as an error and replaced by five, and the jump then leaves
        // just the cell with index 1 built.
        m_Game.ExpectError("InitScroller numberBigItem = 0", () => scroller.InitScroller(0, jumpIndex: 1, cellOffset: 0));
        m_Game.Step(2);

        Assert.Equal((5, "BigItem-1"), (list.Count, Assert.Single(list.Cells).Name));
    }

    private void Open(int level, int unlockLevel)
    {
        (Player.level, Player.unlockLevel) = (level, unlockLevel);
        Popup.Show();
        // The list needs some frames before its nodes can be looked up; the progress is set before
        // Show, which opens the map on it.
        m_Game.Step(3);
    }

    private List<SagaPathItem> Nodes() => Map.Object.FindAll<SagaPathItem>();

    /// <summary>
    /// Throws when the node is not among the lands held at the moment, so a distant level has to be
    /// scrolled to first.
    /// </summary>
    private SagaPathItem Node(int number) => Nodes().Single(node => node.Level == number);
}
