/*
 * Checks that a source reports itself busy for the playing time of its clip, even when the game's
 * time scale is zero.
 */
using Kavro.Platform.Audio;

namespace Kavro.Tests.Platform.Audio;

public sealed class AudioSourceTests
{
    [Fact]
    public void ASourceIsBusyForAsLongAsItsClipSoundsEvenWhileTheGameStandsStill()
    {
        using var game = TestGame.Empty();
        Time.Scale = 0;
        // Half a second at pitch 2 lasts 0.25 seconds: still busy at 0.24, finished at 0.26.
        var source = new AudioSource { Clip = new Synth().Tone(440, 0.5f).ToClip("tone"), Volume = 0.5f, Pitch = 2 };

        source.Play();
        game.Step(frameTime: 0.24f);
        Assert.True(source.IsPlaying);
        game.Step(frameTime: 0.02f);
        Assert.False(source.IsPlaying);

        Assert.Equal([(source.Clip, 0.5f, 2f)], game.Devices.Sounds);
    }
}
