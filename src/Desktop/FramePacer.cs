namespace Kavro.Desktop;

/// <summary>Spaces frames evenly. Vsync cannot: a still frame is not drawn, and some displays never wait.</summary>
internal sealed class FramePacer
{
    private ulong m_Due = SDL_GetTicksNS();
    private ulong m_LastFrame = SDL_GetTicksNS();

    /// <summary>Sleeps until the next frame is due, and returns the time since the last one.</summary>
    public TimeSpan Wait(int framesPerSecond)
    {
        var period = 1_000_000_000 / (ulong)framesPerSecond;
        var now = SDL_GetTicksNS();

        // Counting from the last deadline makes up for oversleeping; frames that were missed altogether are let go.
        m_Due = Math.Max(m_Due + period, now);
        if (m_Due > now)
            SDL_DelayNS(m_Due - now);

        now = SDL_GetTicksNS();
        var elapsed = TimeSpan.FromTicks((long)(now - m_LastFrame) / TimeSpan.NanosecondsPerTick);
        m_LastFrame = now;
        return elapsed;
    }
}
