namespace Kavro.Bench.Live;

/// <summary>
/// Prints the gold it loaded, then saves one coin more, over and over, until it is killed. Each amount is printed before its
/// save begins, and the next begins only when that one is on disk.
/// </summary>
internal sealed class EndlessSaving : Scenario
{
    protected override IEnumerable<Wait> Play()
    {
        yield return HomeTakesClicks;
        Console.WriteLine(Player.money);
        while (true)
        {
            Console.WriteLine(++Player.money);
            EventController.RaiseEvent(EventList.GamePlay.SAVE_DATA);
            Machine.Prefs.WaitForWriter();
        }
    }
}
