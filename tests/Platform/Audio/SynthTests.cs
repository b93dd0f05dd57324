/*
 * Builds clips with `Synth` and checks their samples for pitch, length, peak and silent ends.
 */
using Kavro.Platform.Audio;

namespace Kavro.Tests.Platform.Audio;

public sealed class SynthTests
{
    /// <summary>
    /// A glide from 400 to 800 by equal ratios makes 400 / ln 2, about 577 cycles in one second; a
    /// linear glide would make 600.
    /// </summary>
    [Theory]
    [InlineData(440, null, 440)]
    [InlineData(400, 800f, 577)]
    public void AToneHasItsPitch(float hertz, float? glideTo, int cycles)
    {
        var samples = new Synth().Tone(hertz, 1, glideTo: glideTo).ToClip("tone").Samples.ToArray();

        // Each cycle crosses zero upwards once, so the crossings in one second give the frequency.
        var rises = samples.Zip(samples.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0);
        Assert.InRange(rises, cycles - 1, cycles + 1);
    }

    [Fact]
    public void ALoudMixNeitherDistortsNorClicks()
    {
        var clip = new Synth()
            .Tone(500, 0.2f, volume: 1, overtones: [0.5f, 0.3f])
            .Noise(0.1f, volume: 1)
            .Tone(750, 0.2f, at: 0.1f, volume: 1)
            .ToClip("chord");

        Assert.Equal(0.3f, clip.Seconds, 0.001f);
        // The layers are loud enough to add up past 1, so the mix has to be held to a peak of
        // exactly 1.
        Assert.Equal(1, clip.Samples.ToArray().Max(Math.Abs));
        Assert.Equal(0, clip.Samples[0]);
        Assert.Equal(0, clip.Samples[^1]);
    }
}
