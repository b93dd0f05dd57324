/*
 * Drags, flings, taps and wheels over scroll views and pagers in a simulated game, then checks
 * where the content rests and whether a button was clicked. ButtonList builds the content: buttons
 * 100 high in a view of 600, so ten of them leave 400 to scroll. Their clicks all go to one
 * counter, which shows whether the button or the scroll view won a press.
 */
using static Kavro.Platform.Ui.Widgets;
using static Kavro.Tests.Support.TestUi;

namespace Kavro.Tests.Platform.Ui;

public sealed class ScrollTests
{
    private int m_Clicks;

    [Fact]
    public void ADragTakesThePressFromAButtonButATrembleDoesNot()
    {
        var scroll = ButtonList(30);
        using var game = Show(scroll);
        var button = scroll.Content.Children[4];

        // A move of 8 still counts as a click and scrolls nothing, while 300 scrolls by its full
        // length and leaves the counter at 1.
        game.Drag(button, new Vector2(0, 8));
        Assert.Equal((1, 0), (m_Clicks, scroll.Offset));

        game.Drag(button, new Vector2(0, 300));
        game.Wait(1);
        Assert.Equal(1, m_Clicks);
        Assert.Equal(300, scroll.Offset, 1.0);
    }

    [Fact]
    public void AFlingCoastsAndATapStopsItWithoutClicking()
    {
        var scroll = ButtonList(100);
        using var game = Show(scroll);

        // With no rest before the release the content keeps its speed, so a drag of 300 carries it
        // beyond 600.
        game.Drag(scroll, new Vector2(0, 300), seconds: 0.1f, rest: 0);
        game.Wait(0.2f);
        Assert.True(scroll.Offset > 600);

        game.Click(Stage.Centre);
        var stopped = scroll.Offset;
        game.Wait(0.5f);
        Assert.Equal((0, stopped), (m_Clicks, scroll.Offset));
    }

    /// <summary>
    /// Ten buttons make 1000 of content in a view of 600, so a pull past the far end settles at 400
    /// and one past the start at 0.
    /// </summary>
    [Theory]
    [InlineData(-700, 0)]
    [InlineData(700, 400)]
    public void TheContentSpringsBackFromPastItsEnds(float pull, float rest)
    {
        var scroll = ButtonList(10);
        using var game = Show(scroll);

        game.Drag(scroll, new Vector2(0, pull), rest: 0);
        Assert.NotInRange(scroll.Offset, 0, scroll.MaxOffset);
        game.Wait(1.5f);
        Assert.Equal(rest, scroll.Offset);
    }

    [Fact]
    public void TheWheelStopsAtTheEndsAndPositionsCountFromTheBottom()
    {
        var scroll = ButtonList(10);
        using var game = Show(scroll);

        game.Wheel(scroll, -1);
        Assert.Equal(new Vector2(0, 0.5f), scroll.NormalizedPosition);
        game.Wheel(scroll, 5);
        Assert.Equal(0, scroll.Offset);

        // Zero is the bottom, offset 400, where the last button moves from 900 to 500.
        scroll.NormalizedPosition = Vector2.Zero;
        Assert.Equal((200, 500, 200, 100), scroll.Content.Children[^1].PlaceIn(scroll));
    }

    /// <summary>
    /// After a rest only distance counts: 60 of a 600 wide page falls back and 200 turns it.
    /// Without a rest, speed lets 100 turn it too.
    /// </summary>
    [Theory]
    [InlineData(-60, 0.3f, 1)]
    [InlineData(-200, 0.3f, 2)]
    [InlineData(200, 0.3f, 0)]
    [InlineData(-100, 0, 2)]
    public void APagerComesToRestOnAPage(float swipe, float rest, int page)
    {
        var pager = Pages(ButtonList(10), ButtonList(10), ButtonList(10)).Size(600);
        using var game = Show(pager);
        pager.GoToPage(1, animate: false);

        game.Drag(pager, new Vector2(swipe, 10), seconds: 0.1f, rest);
        game.Wait(0.5f);

        Assert.Equal((page, 0), (pager.Page, m_Clicks));
        Assert.Equal((0, 0, 600, 600), pager.Content.Children[page].PlaceIn(pager));
    }

    [Fact]
    public void APagerHearsTapsAndTheWheelThroughItsPages()
    {
        var pager = Pages().Size(600);
        List<object> heard = [];
        pager.OnPressed.Add(point => heard.Add(point));
        pager.OnReleased.Add(point => heard.Add(point));
        pager.OnPageChanged.Add(page => heard.Add(page));
        using var game = Show(pager);
        // The pages arrive after the handlers are attached and the pager is shown, so both must
        // work for late content.
        pager.Content.Add(ButtonList(3), ButtonList(3));

        game.Drag(Stage.Centre, Stage.Centre + Vector2.One);
        game.Wheel(pager, -1);
        // The second notch finds the pager on its last page and must report no change, hence the
        // single 1.
        game.Wheel(pager, -1);

        Assert.Equal([Stage.Centre, Stage.Centre + Vector2.One, 1], heard);
    }

    private ScrollView ButtonList(int count) =>
        Scroll(Column([.. Enumerable.Range(0, count).Select(_ => ButtonThat(() => m_Clicks++).Object)])).Size(600);
}
