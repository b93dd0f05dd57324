using Kavro.Meta.Shop;

namespace Kavro.Tests.Meta.Popups;

public sealed class PopupTests
{
    [Fact]
    public void TheBoardStaysLockedUntilTheLastPopupIsClosed()
    {
        using var game = OnBoard(level: 2);
        var popups = game.Popups;

        popups.PopupAlert.Show("Below");
        popups.PopupLanguage.Show();
        game.Wait(0.3f);
        Assert.False(TestGame.CanClick(popups.PopupAlert.buttonClose!));
        game.Click(popups.PopupLanguage.buttonClose!);
        Assert.Empty(OpenTubes(game));

        game.Click(popups.PopupAlert.buttonClose!);
        Assert.Equal(game.Board.ListTubeSprites.Count, OpenTubes(game).Count);
    }

    [Fact]
    public void ClosingAPopupDoesNotReopenAWonBoard()
    {
        using var game = OnBoard(level: 2);
        var alert = game.Popups.PopupAlert;
        game.WinBoard();

        alert.Show("Late news");
        alert.Hide();

        Assert.Empty(OpenTubes(game));
    }

    [Fact]
    public void ClosingAPopupInTheTutorialLeavesItsStepAsItWas()
    {
        using var game = OnBoard(level: 0);
        var alert = game.Popups.PopupAlert;

        foreach (var (open, closed) in new[] { (1, 0), (0, 1) })
        {
            alert.Show("A word");
            alert.Hide();
            Assert.Contains(open, OpenTubes(game));
            Assert.DoesNotContain(closed, OpenTubes(game));
            game.TapTube(open);
        }
    }

    [Fact]
    public void AClickOnATabLeavesOnlyThatTabSelected()
    {
        BaseTab[] tabs = [Tab("BALL"), Tab("TUBE"), Tab("THEME")];
        var popup = Kit.Dialog("Shop", Kit.TabBar([.. tabs.Select(tab => tab.Object)])).Attach(new TabbedPopup());
        using var game = TestGame.OnCanvas(popup);
        popup.Show();
        game.Wait(0.3f);

        game.Click(tabs[0].button);
        game.Click(tabs[2].button);

        Assert.Equal(2, popup.currentTab);
        Assert.Equal([false, false, true], tabs.Select(tab => tab.imageSelect.Object.IsActive));
        Assert.Equal([true, true, false], tabs.Select(tab => tab.imageNotSelect.Object.IsActive));
    }

    private static TestGame OnBoard(int level)
    {
        var game = new TestGame().Launch();
        game.Home.Hide();
        game.Flow.StartLevel(level);
        game.WaitForBoard();
        return game;
    }

    private static List<int> OpenTubes(TestGame game) =>
        [.. game.Board.ListTubeSprites.Index().Where(tube => tube.Item.Collider.Enabled).Select(tube => tube.Index)];

    private static BaseTab Tab(string term)
    {
        var button = Kit.Tab(term, out var selected, out var idle);
        return button.Object.Attach(new ShopTab { button = button, imageSelect = selected, imageNotSelect = idle });
    }

    private sealed class TabbedPopup : BasePopupTab;
}
