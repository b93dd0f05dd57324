/*
 * Measures a fixed walk through the home screen, a played level, the win and the popups, one table
 * row at a time. Play hands each leg to Stop as a lazy iterator, so its steps do not run until
 * Measure has restarted the shared FrameMeter and started them. Each stop is waited for before the
 * next, since overlapping ones would reset each other's figures.
 */
using System.Diagnostics;
using Kavro.Meta.Popups;
using Kavro.Platform.Input;

namespace Kavro.Bench.Live;

/// <summary>Visits every screen for the first time at a player's pace, and prints a row for each stop.</summary>
internal sealed class Tour : Scenario
{
    private const string Row = "{0,-36}{1,6:0.0}{2,10:0.0}{3,10:0.0}{4,10:0.0}{5,10:0}{6,8:0.0}{7,6:0}";

    protected override IEnumerable<Wait> Play()
    {
        // Must be running before the first row: without it the meter never learns when a step
        // ended, so its longest step stays 0 and its draw times come out wrong.
        StartRoutine(Meter.WatchSteps());
        yield return HomeTakesClicks;
        Console.WriteLine(Row, "(times in ms)", "fps", "max step", "mean draw", "max draw", "max gap", "% core", "MB");

        yield return Stop("Home", Rest(3));
        yield return Stop("Play pressed", Rest(2, () => Click(Home.btnLevel)));
        yield return BoardTakesTaps;
        var moves = Solve();
        // The last move is held back so that the win gets a row of its own.
        yield return Stop($"Board of {Board.NumberTube} tubes, playing", Make(moves.SkipLast(1), 0.08f));
        yield return Wait.Seconds(4);
        yield return Stop("Board, still", Rest(8));
        yield return Stop("Win", Make(moves.TakeLast(1), 1));
        yield return Stop("End screen", Rest(3));
        yield return Stop("Next, and level start", GoOn());
        yield return BoardTakesTaps;

        yield return Do(Browse(Popups.PopupShopTab));
        yield return Do(Browse(Popups.PopupSagaMap));
        foreach (var popup in Popups.ListPopup.Where(popup => !popup.isHaveShowFirstTime))
        {
            yield return Stop(popup.GetType().Name, Rest(0.7f, popup.Show));
            popup.Hide();
        }

        Console.WriteLine($"Peak resident memory: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
    }

    /// <summary>
    /// The optional action runs inside the measured time, so the cost of a click or of opening a
    /// popup counts in the row.
    /// </summary>
    private static IEnumerable<Wait> Rest(float seconds, Action? first = null)
    {
        first?.Invoke();
        yield return Wait.RealSeconds(seconds);
    }

    /// <summary>Wheels down and back up over the middle of the stage.</summary>
    private static IEnumerable<Wait> Scroll(int frames)
    {
        InputFeed.PointerMove(Stage.Centre);
        for (var frame = 0; frame < frames; frame++)
        {
            // With 240 frames, 0 to 119 send -0.3 and 120 to 239 send 0.3, which cancel out.
            InputFeed.Wheel(new Vector2(0, frame < frames / 2 ? -0.3f : 0.3f));
            yield return Wait.NextFrame;
        }

        InputFeed.PointerLeave();
    }

    private IEnumerable<Wait> GoOn()
    {
        yield return Do(GoToNextLevel());
        yield return Wait.Seconds(1);
    }

    private IEnumerable<Wait> Browse(BasePopupTab popup)
    {
        var name = popup.GetType().Name;
        yield return Stop(name, Rest(1, popup.Show));
        yield return Stop("  scrolling", Scroll(240));
        for (var tab = 1; tab < popup.ListBaseTab.Count; tab++)
        {
            // The lambda captures the variable tab itself, which still holds this stop's number
            // because the loop waits for the stop before it counts on.
            yield return Stop($"  tab {tab + 1}", Rest(1, () => popup.OnSelectTab(tab)));
            yield return Stop("  scrolling", Scroll(240));
        }

        Popups.ListPopup.Where(shown => shown.IsLive).ToList().ForEach(shown => shown.Hide());
    }

    private Wait Stop(string name, IEnumerable<Wait> steps) => Do(Measure(name, steps));

    private IEnumerable<Wait> Measure(string name, IEnumerable<Wait> steps)
    {
        yield return Wait.NextFrame;
        var meter = Meter;
        meter.Restart();
        yield return Do(steps);
        Console.WriteLine(
            Row, name, meter.FramesPerSecond, meter.LongestStep, meter.MeanDraw, meter.LongestDraw, meter.LongestGap, meter.Load,
            ResidentMegabytes);
    }
}
