namespace Kavro.Core.Utilities;

/// <summary>Waits that routines share, so that yielding one allocates nothing.</summary>
public static class WaitFor
{
    private static readonly Dictionary<float, Wait> _timeInterval = [];

    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait FixedUpdate => Wait.FixedStep;

    /// <summary>A wait in scaled time. One is kept for every length ever asked for, so it suits constants only.</summary>
    public static Wait Seconds(float seconds)
    {
        if (!_timeInterval.TryGetValue(seconds, out var wait))
            _timeInterval[seconds] = wait = Wait.Seconds(seconds);
        return wait;
    }

    /// <summary>A routine that waits and then calls back.</summary>
    public static IEnumerable<Wait> Seconds(float seconds, Action callback)
    {
        yield return Seconds(seconds);
        callback();
    }
}
