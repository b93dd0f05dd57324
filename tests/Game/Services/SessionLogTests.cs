namespace Kavro.Tests.Services;

public sealed class SessionLogTests
{
    // The log file keeps warnings and errors, and a player sends it with a complaint: the game's own traces have no place there.
    [Fact]
    public void ASessionOfPlayWarnsOfNothingAndSchedulesTheRemindersOnceAtEachQuit()
    {
        using var game = new TestGame().PlayAt(7, switches: switches => switches.isHaveNotification = true);
        EventController.RaiseEvent(EventList.GamePlay.SHOW_RATE);
        game.ClickWhenReady(game.Popups.PopupRating.buttonRate);
        game.WinLevel();
        game.WinLevel();
        game.Flow.OnClickShop();
        game.Wait(3.1f);
        game.GetToBoard();

        game.Restart();
        game.GetToBoard();
        game.WinLevel();
        var beforeQuit = game.Logged.Count;
        game.Quit();

        Assert.Empty(game.Logged.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message));
        Assert.Contains(game.Logged, entry => entry is { Level: LogLevel.Info, Message: "rate us" });
        Assert.Single(game.Logged.Skip(beforeQuit), entry => entry.Message == "Notification: CancelAllNotification");
    }
}
