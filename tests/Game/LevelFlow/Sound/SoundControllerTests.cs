/*
 * Raises PLAY_SOUND events in a launched game and counts what reaches the recorded device sounds,
 * to check the throttle kept for each sound.
 */
using Kavro.Platform.Audio;

namespace Kavro.Tests.LevelFlow.Sound;

public sealed class SoundControllerTests
{
    [Fact]
    public void EachSoundIsThrottledOnItsOwnAndOnlyByWhatWasHeard()
    {
        using var game = new TestGame().Launch();
        var player = game.Player;

        // A muted request must not start the interval, or the audible one right after it would be
        // refused.
        player.isSoundOn = false;
        Assert.False(IsHeard(SoundName.TouchBall));
        player.isSoundOn = true;
        Assert.True(IsHeard(SoundName.TouchBall));
        Assert.True(IsHeard(SoundName.FullTube));
        game.Step(frameTime: 0.05f);
        Assert.False(IsHeard(SoundName.TouchBall));
        // The steps add up: 0.05 seconds after the first pop is too soon, 0.12 is enough.
        game.Step(frameTime: 0.07f);
        Assert.True(IsHeard(SoundName.TouchBall));

        // The chime still rings, but the first pop's source was free again.
        Assert.Equal(2, Scene.FindAll<AudioSource>().Count);

        bool IsHeard(SoundName sound)
        {
            var before = game.Devices.Sounds.Count;
            EventController.RaiseEvent(EventList.GamePlay.PLAY_SOUND, new EventParam(null, sound));
            return game.Devices.Sounds.Count > before;
        }
    }
}
