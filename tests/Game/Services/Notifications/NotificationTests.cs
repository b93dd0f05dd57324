/*
 * Plays short sessions and then reads the notifier's file to see which reminders are waiting.
 * Pending turns that file into a list, so a test suspends or quits the game before asking, and a
 * new launch empties the list again. The last test checks the shipped notification asset alone.
 */
using System.Text.Json;
using Kavro.Platform.Outside.Notifications;
using Kavro.Services.Notifications;

namespace Kavro.Tests.Services.Notifications;

public sealed class NotificationTests
{
    [Theory]
    [InlineData(3, true, false)]
    [InlineData(4, false, false)]
    [InlineData(4, true, true)]
    public void AWinSwitchesRemindersOnFromTheFifthLevel(int wonLevel, bool isSwitchedOn, bool isExpected)
    {
        // Winning level 4 brings the player to the fifth, so a win at 3 schedules nothing even
        // with the switch on.
        using var game = new TestGame().PlayAt(wonLevel, switches: switches => switches.isHaveNotification = isSwitchedOn);
        game.WinBoard();
        game.Suspend(TimeSpan.FromMinutes(1));

        Assert.Equal(isExpected, Pending().Count > 0);
    }

    [Fact]
    public void RemindersCountFromWhenThePlayerLastLeft()
    {
        using var game = new TestGame().PlayAt(4);
        game.Restart();
        game.Suspend(TimeSpan.FromHours(8));
        game.OpenPanel().UseEntry("Send Test Notification");
        game.SwitchLanguage("German");
        game.Quit();

        var pending = Pending();
        // The hours are measured from the quit, not from the earlier suspend: the panel's test
        // message after ten seconds, then 4, 24, 72 and 168 hours.
        Assert.Equal([10 / 3600.0, 4, 24, 72, 168], pending.Select(due => (due.FireTime - Machine.Now).TotalHours));
        Assert.Equal(("Kavro", "Neuer Tag, neues Rätsel. Komm und löse es!"), (pending[2].Title, pending[2].Text));

        game.Launch();
        Assert.Empty(Pending());
    }

    [Fact]
    public void EveryShippedMessageIsATerm()
    {
        var data = ConfigAssets.Load<NotificationData>();
        var terms = data.listMgs.Concat(data.listInfo.Select(info => info.message)).Where(term => term != "");
        Assert.All(terms, term => Assert.True(Terms.Has(term), term));
    }

    /// <summary>
    /// Reads one JSON notification per line in file order, without sorting; a file that reads as
    /// null gives an empty list.
    /// </summary>
    private static List<Notification> Pending() =>
    [
        .. (Machine.Files.ReadText(LocalNotifier.FileName, 1 << 24) ?? "")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonSerializer.Deserialize<Notification>(line, TestJson.Plain)!),
    ];
}
