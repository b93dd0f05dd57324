namespace Kavro.Platform.Timing;

/// <summary>An iterator that the scene resumes whenever the <see cref="Wait"/> it last yielded is over.</summary>
[Transient]
public sealed class Routine
{
    // Frame times are sums of floats; without this a wait of exactly thirty frames would sometimes take thirty-one.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> m_Steps;
    private Wait m_Wait = Wait.NextFrame;
    private double m_DueAt;
    private long m_YieldFrame;
    private bool m_IsStepping;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        m_Steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>
    /// Ends the routine and runs its <c>finally</c> blocks. One that stops itself first goes on to its next wait.
    /// </summary>
    public void Stop()
    {
        if (m_IsStepping)
            IsRunning = false;
        else if (IsRunning)
            End();
    }

    internal void Resume()
    {
        if (!TryStep() || !IsRunning)
        {
            End();
            return;
        }

        m_Wait = m_Steps.Current;
        m_YieldFrame = Time.Frame;
        m_DueAt = ClockOf(m_Wait) + m_Wait.Duration - Tolerance;
    }

    internal void ResumeIfDue(WaitKind phase)
    {
        try
        {
            if (IsRunning && IsDue(phase))
                Resume();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Stop();
        }
    }

    private static double ClockOf(Wait wait) => wait.Kind == WaitKind.Real ? Time.RealElapsed : Time.Elapsed;

    private bool IsDue(WaitKind phase) => m_Wait.Kind is WaitKind.EndOfFrame or WaitKind.FixedStep
        ? m_Wait.Kind == phase
        : phase == WaitKind.Scaled && Time.Frame > m_YieldFrame && ClockOf(m_Wait) >= m_DueAt && m_Wait.Condition?.Invoke() != false;

    private void End()
    {
        IsRunning = false;
        Log.Guard(static steps => steps.Dispose(), m_Steps);
    }

    private bool TryStep()
    {
        m_IsStepping = true;
        try
        {
            return m_Steps.MoveNext();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
        finally
        {
            m_IsStepping = false;
        }
    }
}
