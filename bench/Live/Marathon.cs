namespace Kavro.Bench.Live;

/// <summary>
/// Plays 200 levels at high speed, and prints what the game holds at rest after every twenty-fifth. A level with locks is
/// played as far as the search's moves go, and then skipped.
/// </summary>
internal sealed class Marathon : Scenario
{
    private const int Levels = 200;
    private const string Row = "{0,-8}{1,6}{2,14:0}{3,12:0.0}{4,9}{5,8}";

    protected override IEnumerable<Wait> Play()
    {
        yield return HomeTakesClicks;
        Click(Home.btnLevel);
        yield return Wait.Seconds(1);
        Console.WriteLine(Row, "Levels", "won", "resident MB", "heap MB", "objects", "tweens");

        Machine.TargetFrameRate = 1000;
        Time.Scale = Tween.TimeScale = 30;
        var wins = 0;
        for (var level = 1; level <= Levels; level++)
        {
            yield return BoardTakesTaps;
            yield return Do(Make(Solve(), 0));
            if (Board.IsWon)
            {
                wins++;
                yield return Wait.Until(() => !Flow.IsLevelInPlay);
                yield return Do(GoToNextLevel());
            }
            else
            {
                Flow.StartLevel(++Player.unlockLevel);
            }

            if (level % 25 == 0)
                yield return Do(TakeStock(level, wins));
        }
    }

    private static IEnumerable<Wait> TakeStock(int level, int wins)
    {
        yield return Wait.RealSeconds(1);
        var resident = ResidentMegabytes;
        var objects = Scene.Objects.Sum(top => top.Subtree().Count());
        var heap = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        Console.WriteLine(Row, level, wins, resident, heap, objects, Tween.RunningCount);
    }
}
