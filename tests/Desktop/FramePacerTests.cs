/*
 * Drives a FramePacer with a fake clock and a fake sleep that share the local variable now, so
 * time moves only when a test adds work or the pacer sleeps. The theory checks the length of each
 * sleep, and the fact checks the reported intervals when sleeps run long.
 */
using Kavro.Desktop;

namespace Kavro.Tests.Desktop;

public sealed class FramePacerTests
{
    /// <summary>
    /// Integer division makes this 16,666,666 nanoseconds.
    /// </summary>
    private const ulong Period = 1_000_000_000 / 60;
    private const ulong Millisecond = 1_000_000;

    // Each call: how long the frame before it took, then how long the pacer should sleep.
    public static TheoryData<string, ulong[], ulong[]> Runs => new()
    {
        { "the first frame at once, the next a period after it", [0, 0, 0], [0, Period, Period] },
        { "a frame's own work counts towards its period", [0, 5 * Millisecond], [0, Period - 5 * Millisecond] },
        { "a frame that ran over makes the next one due at once", [0, 40 * Millisecond, 0], [0, 0, Period] },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void SleepsUntilTheNextFrameIsDue(string run, ulong[] work, ulong[] expectedSleeps)
    {
        ulong now = 1_000 * Millisecond;
        var sleeps = new List<ulong>();
        var pacer = new FramePacer(() => now, nanoseconds =>
        {
            sleeps.Add(nanoseconds);
            now += nanoseconds;
        });

        foreach (var frame in work)
        {
            now += frame;
            var slept = sleeps.Count;
            pacer.Wait(60);
            // A frame that is already due may bring no sleep call, so a zero keeps one entry for
            // each frame.
            if (sleeps.Count == slept)
                sleeps.Add(0);
        }

        Assert.True(expectedSleeps.SequenceEqual(sleeps), $"{run}: slept {string.Join(", ", sleeps)}");
    }

    [Fact]
    public void OversleepingIsMadeUpAtTheNextFrameAndTheTimeSinceTheLastFrameIsReported()
    {
        ulong now = 0;
        var pacer = new FramePacer(() => now, nanoseconds => now += nanoseconds + 2 * Millisecond);

        Assert.Equal(TimeSpan.Zero, pacer.Wait(60));
        Assert.Equal(TimeSpan.FromTicks((long)(Period + 2 * Millisecond) / 100), pacer.Wait(60));
        var second = now;
        // The third call asks for 2 ms less than a period, 14,666,666 ns, and the overshoot brings
        // it to exactly one period after the second.
        pacer.Wait(60);
        Assert.Equal(2 * Period + 2 * Millisecond, now);
        Assert.Equal(Period, now - second);
    }
}
