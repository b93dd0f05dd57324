/*
 * Arranges boxes and labels in rows, columns and grids and compares their exact places and sizes
 * after a frame or a Layout.Flush. PlaceIn gives left, top, width and height within the given
 * object. Layout works in rounds and raises Arranged after a round; a handler that changes a size
 * or calls AskAgain brings on another. Arranged is static, so the tests that add a handler take it
 * off again.
 */
using static Kavro.Platform.Ui.Widgets;
using static Kavro.Tests.Support.TestUi;

namespace Kavro.Tests.Platform.Ui;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(Alignment.Start, 10, 130)]
    [InlineData(Alignment.Centre, 90, 210)]
    [InlineData(Alignment.End, 170, 290)]
    [InlineData(Alignment.Stretch, 10, 290)]
    public void ARowAlignsItsChildren(Alignment alignment, int first, int second)
    {
        // Inside the padding the row has 480, and the children with their gap take 320, so 160 is
        // left. Centre moves them by 80, End by 160, and Stretch puts all of it into the gap,
        // which grows from 20 to 180.
        SceneObject a = Box(100, 40), b = Box(200, 80);
        var row = Row(a, b).Width(500).Padding(10).Spacing(20).Align(alignment);
        using var game = Show(row);

        // The row is as high as its tallest child plus padding, 80 + 20 = 100, and the lower box
        // sits in the middle at (100 - 40) / 2 = 30.
        Assert.Equal((first, 30, 100, 40), a.PlaceIn(row));
        Assert.Equal((second, 10, 200, 80), b.PlaceIn(row));
    }

    [Fact]
    public void FlexibleChildrenShareWhatIsLeftAndAnchoredOnesAreLeftAlone()
    {
        SceneObject one = Spacer(), two = Box(0, 0).Flexible(2).FillAcross();
        SceneObject background = Box(0, 0).Stretch(), badge = Box(20, 20).In(Anchor.TopRight);
        var column = Column(background, Box(50, 100), one, two, badge).Size(300, 400);
        using var game = Show(column);

        // The fixed box takes 100 of the 400. The other 300 is shared one to two, so this one
        // starts at 100 + 100 and is 200 high.
        Assert.Equal((0, 200, 300, 200), two.PlaceIn(column));
        // The stretched background and the anchored badge take no room in the column, or the
        // places above would shift.
        Assert.Equal((0, 0, 300, 400), background.PlaceIn(column));
        Assert.Equal((280, 0, 20, 20), badge.PlaceIn(column));
    }

    [Fact]
    public void WhatFollowsTheSizesIsArrangedInTheSamePass()
    {
        SceneObject a = Box(100, 50);
        var column = Column(a, Box(50, 50));
        using var game = Show(column);
        var calls = new List<Vector2>();
        Layout.Arranged += Follow;

        // A change that a group hears of is arranged at once; one that no group hears of asks for another round.
        a.Size(100, 150);
        Layout.Flush();
        // The first round sees 150 + 50. The handler then makes the box 250 high, so the second
        // sees 300, and AskAgain brings a third in which nothing has changed. The third call asks
        // for nothing, which ends the flush.
        Assert.Equal([new(100, 200), new(100, 300), new(100, 300)], calls);
        Assert.Equal(new Vector2(100, 300), column.Transform.Size);

        Layout.Arranged -= Follow;

        void Follow()
        {
            calls.Add(column.Transform.Size);
            if (calls.Count == 1)
                a.Size(100, 250);
            else if (calls.Count == 2)
                Layout.AskAgain();
        }
    }

    [Fact]
    public void OnlyAFrameInWhichSomethingChangedRaisesArranged()
    {
        SceneObject a = Box(100, 50), b = Box(100, 50);
        var row = Row(a, b);
        var loose = new Label { Text = "No group places this" }.OnObject("Text");
        using var game = Show(row, loose);
        var raised = 0;
        Layout.Arranged += Count;

        // Each change is followed by a second of still frames.
        (string Change, Action Make)[] steps =
        [
            ("a size", () => a.Size(200, 50)),
            ("a child switched off", () => b.SetActive(false)),
            ("a text that no group hears of", () => loose.Text = "Still no group"),
            ("a request for another round", Layout.AskAgain),
        ];
        var counts = new List<string>();
        // Showing the row has already arranged it, so not even the first of these frames may raise
        // the event.
        game.Step(600);
        counts.Add($"still: {raised}");
        foreach (var (change, make) in steps)
        {
            raised = 0;
            make();
            game.Step();
            counts.Add($"{change}: {raised}");
            // Counting from zero again keeps a late round apart from the one that the change
            // itself caused.
            raised = 0;
            game.Step(60);
            counts.Add($"still: {raised}");
        }

        // Taken off before the assertion, so that a failure leaves no handler behind for other
        // tests.
        Layout.Arranged -= Count;
        Assert.Equal(
            ["still: 0", "a size: 1", "still: 0", "a child switched off: 1", "still: 0", "a text that no group hears of: 1",
                "still: 0", "a request for another round: 1", "still: 0"],
            counts);

        void Count() => raised++;
    }

    [Fact]
    public void ALayoutThatNeverSettlesStopsAfterItsRoundsAndSaysSo()
    {
        SceneObject a = Box(100, 50);
        var column = Column(a);
        using var game = Show(column);
        var rounds = 0;
        Layout.Arranged += Grow;

        a.Size(100, 60);
        game.Step();
        // Grow changes the box after every round, so only the limit of 8 ends the frame.
        Assert.Equal(8, rounds);

        // Another frame that does not settle either says nothing new.
        game.Step();
        Layout.Arranged -= Grow;
        // Two frames ran into the limit, yet only one warning may be logged, and it must name the
        // group that did not settle.
        var warning = Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.Contains("8 rounds", warning.Message);
        Assert.Contains(column.Path, warning.Message);

        // What was left is arranged on the next frame.
        game.Step();
        // Grow resized the box after the last round too, so the column was one growth behind until
        // this step.
        Assert.Equal(a.Transform.Size.Y, column.Transform.Size.Y);

        // The size changes on each call, so every round makes the next one necessary.
        void Grow()
        {
            rounds++;
            a.Size(100, a.Transform.Size.Y + 10);
        }
    }

    [Fact]
    public void NestedGroupsFollowEveryKindOfChangeWithinTheFrame()
    {
        SceneObject a = Box(100, 50), b = Box(100, 50);
        var row = Row(a, b).Spacing(10);
        var column = Column(row, Box(50, 50)).Padding(5);
        using var game = Show(column);

        (Action Change, Vector2 Size)[] steps =
        [
            (() => { }, new(220, 110)),
            (() => b.SetActive(false), new(110, 110)),
            (() => a.Size(300, 70), new(310, 130)),
            (() => row.Add(Box(40, 90)), new(360, 150)),
            (() => row.Spacing(0), new(350, 150)),
            (a.Destroy, new(60, 150)),
            (() => column.Width(500), new(500, 150)),
        ];
        // The changes add up. The padding adds 10 each way: at first 100 + 10 + 100 + 10 = 220
        // wide and 50 + 50 + 10 = 110 high. Once a is destroyed the row is only 40 wide, so the
        // other box sets the width, 50 + 10 = 60.
        foreach (var (change, size) in steps)
        {
            change();
            game.Step();
            Assert.Equal(size, column.Transform.Size);
        }
    }

    [Fact]
    public void ALongTextWrapsInsideItsRowAndTheGroupsShrinkBackWithIt()
    {
        var label = new Label { Text = "Short", Wrap = true }.OnObject("Text");
        var icon = Box(100, 10);
        var column = Column(Row(icon, label)).Width(500);
        using var game = Show(column);
        var oneLine = column.Transform.Size.Y;

        label.Text = "A translation that is far too long for one line of this column";
        game.Step();
        Assert.Equal(100, icon.Transform.Size.X);
        // The icon keeps its 100 of the 500, so at most 400 is left for the label; the 0.01 allows
        // for rounding.
        Assert.InRange(label.Transform.Size.X, 300, 400.01f);
        Assert.True(column.Transform.Size.Y > 2 * oneLine);
        // The text must get its room by wrapping, not by shrinking its letters.
        Assert.Equal(label.FontSize, label.FittedSize);

        label.Text = "Short";
        game.Step();
        Assert.Equal(oneLine, column.Transform.Size.Y);
    }

    [Fact]
    public void ACloneOfAnArrangedGroupStillFitsItsOwnContent()
    {
        var row = Row(Box(100, 50), Box(100, 50));
        using var game = Show(row);

        var copy = row.Clone(row.Parent);
        copy.Children[0].SetActive(false);
        game.Step();

        Assert.Equal(new Vector2(100, 50), copy.Transform.Size);
        // The original keeps its width of two boxes, so the copy's group works on its own children
        // and not on those it was cloned from.
        Assert.Equal(new Vector2(200, 50), row.Transform.Size);
    }

    [Fact]
    public void AGridLetsGoOfItsCellsWhileItIsOff()
    {
        var last = Box(0, 0);
        var grid = Grid(2, new Vector2(100, 60), Box(0, 0), Box(0, 0), last).Spacing(10);
        using var game = Show(grid);
        // Two columns of 100 and two rows of 60, each with one gap of 10. The third cell begins
        // the second row, at 0 and 70.
        Assert.Equal(new Vector2(210, 130), grid.Transform.Size);

        grid.Get<GridLayout>()!.Enabled = false;
        last.Transform.LocalPosition += new Vector2(500, 0);
        grid.Children[0].SetActive(false);
        game.Step();
        // With the grid off, both the move by 500 and the hidden first cell must leave the last
        // cell where it was put.
        Assert.Equal((500, 70, 100, 60), last.PlaceIn(grid));

        // With the first cell back the grid has the same three cells as at the start, so the last
        // one must return to its first place.
        grid.Children[0].SetActive(true);
        grid.Get<GridLayout>()!.Enabled = true;
        game.Step();
        Assert.Equal((0, 70, 100, 60), last.PlaceIn(grid));
    }

    [Fact]
    public void AStillFrameNeitherAllocatesNorRedraws()
    {
        var button = ButtonThat(() => { });
        var field = TextInput(new Label().OnObject("Text")).Size(300, 100);
        using var game = Show(Column(Pages(Scroll(Column(button, Box(10, 900)))).Size(400), List().Size(400), field));
        game.Hover(TestGame.PointOf(button));
        game.Step(3);
        // Hovering, stepping and drawing once beforehand let one-time work happen outside the
        // measurement, and leave nothing waiting to be drawn.
        game.Render(0.1f).Dispose();

        // The count covers this thread alone, so tests running on other threads do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            Scene.Step(TestGame.FrameTime);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(Scene.NeedsDraw);
    }
}
