namespace Kavro.Platform.Timing;

/// <summary>Work off the frame loop. It is counted, so that a test can let it finish before the clock moves on.</summary>
public static class Background
{
    private static readonly object s_Gate = new();
    private static int s_Running;

    /// <summary>Runs <paramref name="work"/> on a worker thread. A failure is logged.</summary>
    public static Task Run(Action work) => Run(() =>
    {
        work();
        return Task.CompletedTask;
    });

    /// <inheritdoc cref="Run(Action)"/>
    public static Task Run(Func<Task> work)
    {
        Count(+1);
        return Task.Run(async () =>
        {
            try
            {
                await work();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
            finally
            {
                Count(-1);
            }
        });
    }

    /// <returns>False when work was still running after <paramref name="timeout"/>.</returns>
    public static bool WaitUntilIdle(TimeSpan timeout)
    {
        lock (s_Gate)
            return s_Running == 0 || Monitor.Wait(s_Gate, timeout);
    }

    private static void Count(int change)
    {
        lock (s_Gate)
        {
            s_Running += change;
            if (s_Running == 0)
                Monitor.PulseAll(s_Gate);
        }
    }
}
