using Kavro.Platform.Audio;

namespace Kavro.LevelFlow.Sound;

/// <summary>Plays the sounds that events ask for, on a pool of sources that only grows.</summary>
public sealed partial class SoundController : Component, IController, IEventListener
{
    /// <summary>Keeps a run of balls, or a flurry of taps, from stacking copies of one clip.</summary>
    public const float MinDelayEachSound = 0.1f;

    public required AudioSource m_SoundTemplate;
    public required List<SoundInfo> m_ListSoundInfo;

    private readonly List<AudioSource> m_ListSound = [];

    // By the frame clock, which unlike the wall clock is never set back.
    private readonly Dictionary<SoundName, double> m_LastTimePlaySound = [];

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Object.IsActive;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.GamePlay.PLAY_SOUND)
            PlaySound((SoundName)param.p0!);
    }

    public void PlaySound(SoundName soundName)
    {
        if (!Pool.Get<PlayerSecret>().isSoundOn)
            return;
        if (m_LastTimePlaySound.TryGetValue(soundName, out var last) && Time.RealElapsed - last < MinDelayEachSound)
            return;
        m_LastTimePlaySound[soundName] = Time.RealElapsed;

        var source = m_ListSound.Find(source => !source.IsPlaying);
        if (source is null)
            m_ListSound.Add(source = m_SoundTemplate.Clone(Object));
        source.Clip = GetClip(soundName);
        source.Play();
    }

    /// <summary>Null for a name without a clip, which is then silent.</summary>
    public AudioClip? GetClip(SoundName soundName) => m_ListSoundInfo.Find(info => info.name == soundName)?.clip;

    public sealed record SoundInfo(SoundName name, AudioClip clip);
}
