namespace Kavro.Core.Events;

/// <summary>The sounds that <see cref="EventList.GamePlay.PLAY_SOUND"/> can ask for.</summary>
public enum SoundName
{
    FullTube = 0,
    TouchBall = 1,
}
