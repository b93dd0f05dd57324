namespace Kavro.Desktop;

/// <summary>Spaces frames evenly. Vsync cannot: a still frame is not drawn, and some displays never wait.</summary>
/// <param name="clock">Nanoseconds from any fixed moment.</param>
/// <param name="sleep">Waits that many nanoseconds.</param>
internal sealed class FramePacer(Func<ulong> clock, Action<ulong> sleep)
{
    private ulong? m_Due;
    private ulong m_LastFrame = clock();

    public FramePacer()
        : this(SDL_GetTicksNS, SDL_DelayNS)
    {
    }

    /// <summary>Sleeps until the next frame is due, and returns the time since the last one.</summary>
    public TimeSpan Wait(int framesPerSecond)
    {
        var period = 1_000_000_000 / (ulong)framesPerSecond;
        var now = clock();

        // The first frame is due at once. After it, counting from the last deadline makes up for oversleeping; frames that
        // were missed altogether are let go.
        m_Due = m_Due is { } due ? Math.Max(due + period, now) : now;
        if (m_Due > now)
            sleep(m_Due.Value - now);

        now = clock();
        var elapsed = TimeSpan.FromTicks((long)(now - m_LastFrame) / TimeSpan.NanosecondsPerTick);
        m_LastFrame = now;
        return elapsed;
    }
}
