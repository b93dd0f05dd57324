using System.Collections.Concurrent;

namespace Kavro.Platform.Timing;

/// <summary>Carries actions from any thread to the frame loop, which runs them in order of arrival.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> s_Pending = new();
    private static int s_ThreadId;

    public static void Post(Action action) => s_Pending.Enqueue(action);

    /// <summary>Runs the action at once on the main thread, and posts it from any other.</summary>
    public static void Run(Action action)
    {
        if (Environment.CurrentManagedThreadId == s_ThreadId)
            action();
        else
            Post(action);
    }

    /// <summary>Runs what has arrived so far. Whatever those actions post waits for the next call.</summary>
    public static void RunPending()
    {
        s_ThreadId = Environment.CurrentManagedThreadId;
        for (var left = s_Pending.Count; left > 0 && s_Pending.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    internal static void Reset() => s_Pending.Clear();
}
