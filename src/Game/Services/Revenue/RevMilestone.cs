namespace Kavro.Services.Revenue;

/// <summary>An event that is due each time the total revenue passes another multiple of <see cref="step"/> dollars.</summary>
public sealed class RevMilestone
{
    public string eventName = "";
    public float step;

    /// <summary>The total at which the event is next due.</summary>
    public float value;

    public RevMilestone()
    {
    }

    public RevMilestone(string eventName, float step)
    {
        this.eventName = eventName;
        this.step = step;
        value = Math.Max(value, step);
    }

    /// <summary>Resumes from the total at which the event was last sent.</summary>
    public void InitRev(float savedRev)
    {
        value = NextMultipleAbove(savedRev);
        Log.Info("Init Rev:" + eventName);
        Log.Info("Init Last Rev:" + savedRev);
        Log.Info("Init new milestone:" + value);
    }

    /// <summary>True once for a total that reaches the milestone, however many steps it jumps.</summary>
    public bool IsEnoughRev(float revCheck)
    {
        if (revCheck < value || value >= Plausible.MaxCount)
            return false;

        value = NextMultipleAbove(revCheck);
        Log.Info($"{eventName} new milestone: {value}");
        return true;
    }

    public float RaiseRev(float rev, float lastRev)
    {
        Log.Info($"{eventName} lastRev: {lastRev}");
        Log.Info($"{eventName} valueToSum: {rev - lastRev}");
        return rev - lastRev;
    }

    // A sum is bounded where it is loaded, and so is the milestone worked out from it: one at the bound is never due again,
    // as a total that has got there has passed every milestone there is.
    private float NextMultipleAbove(float total) => Math.Min(step * (MathF.Truncate(total / step) + 1), Plausible.MaxCount);
}
