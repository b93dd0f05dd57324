using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kavro.Bench.Live;

/// <summary>
/// Times the frames since <see cref="Restart"/>, in milliseconds. Steps and drawing are timed in the main thread's processor
/// time, which a busy machine hardly changes; the frame rate and the longest gap between frames go by the wall clock.
/// </summary>
internal sealed class FrameMeter : SceneSystem
{
    private const int ThreadProcessorClock = 3;

    private double m_StepBegan, m_StepEnded, m_TotalDraw;
    private long m_Began, m_FrameBegan;
    private TimeSpan m_ProcessorAtStart;
    private int m_Frames;

    public double LongestStep { get; private set; }

    public double LongestDraw { get; private set; }

    public double LongestGap { get; private set; }

    public double MeanDraw => m_TotalDraw / m_Frames;

    public double FramesPerSecond => m_Frames / Stopwatch.GetElapsedTime(m_Began).TotalSeconds;

    /// <summary>All threads together, in per cent of one core.</summary>
    public double Load => 100 * ((Environment.CpuUsage.TotalTime - m_ProcessorAtStart) / Stopwatch.GetElapsedTime(m_Began));

    public void Restart()
    {
        LongestStep = LongestDraw = LongestGap = m_TotalDraw = m_Frames = 0;
        m_ProcessorAtStart = Environment.CpuUsage.TotalTime;
        m_Began = m_FrameBegan = Stopwatch.GetTimestamp();
        m_StepBegan = ThreadTime();
    }

    /// <summary>The routine that tells the meter when a step has ended.</summary>
    public IEnumerable<Wait> WatchSteps()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            m_StepEnded = ThreadTime();
            LongestStep = Math.Max(LongestStep, m_StepEnded - m_StepBegan);
        }
    }

    protected override void BeginFrame()
    {
        m_StepBegan = ThreadTime();
        m_TotalDraw += m_StepBegan - m_StepEnded;
        LongestDraw = Math.Max(LongestDraw, m_StepBegan - m_StepEnded);
        LongestGap = Math.Max(LongestGap, Stopwatch.GetElapsedTime(m_FrameBegan).TotalMilliseconds);
        m_FrameBegan = Stopwatch.GetTimestamp();
        m_Frames++;
    }

    private static double ThreadTime()
    {
        _ = clock_gettime(ThreadProcessorClock, out var time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
