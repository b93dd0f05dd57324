/*
 * Feeds clips to SDL audio streams bound to one playback device. Play opens the device on first
 * use, takes a stream from FreeVoice, sets its volume and pitch, and queues the whole clip. A
 * stream whose data has run out is used again, and at most 32 exist. When there is no device or no
 * stream to be had, the sound is dropped.
 */
using Kavro.Platform.Audio;

namespace Kavro.Desktop.Devices;

/// <summary>Plays each clip through a stream of its own, which SDL mixes. With no sound device it stays silent.</summary>
internal sealed unsafe class Loudspeaker : IAudioOutput, IDisposable
{
    private const int MaxVoices = 32;

    private static readonly SDL_AudioSpec s_Format = new() { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };

    private readonly List<nint> m_Voices = [];
    /// <summary>
    /// Null means not tried yet; 0 means that opening failed, and is kept so that later sounds do
    /// not try again.
    /// </summary>
    private SDL_AudioDeviceID? m_Device;

    // Opened by the first sound: an open device mixes silence all day, and a player who has sound off should not pay for that.
    private SDL_AudioDeviceID Device => m_Device ??= Open();

    public void Play(AudioClip clip, float volume, float pitch)
    {
        if (Device == 0)
            return;

        var voice = FreeVoice();
        if (voice == null)
            return;

        SDL_SetAudioStreamGain(voice, volume);
        SDL_SetAudioStreamFrequencyRatio(voice, pitch);
        // SDL copies the samples during the call, so they need pinning only this long. The length
        // is in bytes: 1,000 samples make 4,000.
        fixed (float* samples = clip.Samples)
            SDL_PutAudioStreamData(voice, (nint)samples, clip.Samples.Length * sizeof(float));

        // Without the flush, SDL may hold back the clip's tail while it waits for more data to
        // resample.
        SDL_FlushAudioStream(voice);
    }

    public void Dispose()
    {
        foreach (var voice in m_Voices)
            SDL_DestroyAudioStream((SDL_AudioStream*)voice);

        // Reads the field, since the property would open a device just to close it.
        if (m_Device is { } device and not 0)
            SDL_CloseAudioDevice(device);
    }

    private static SDL_AudioDeviceID Open()
    {
        SoundLibraryLog.Capture();
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        if (device == 0)
            Log.Warning($"Playing without sound: {SDL_GetError()}{(SoundLibraryLog.Latest is { } said ? $" (sound library, {said})" : "")}");

        return device;
    }

    private SDL_AudioStream* FreeVoice()
    {
        foreach (var voice in m_Voices)
        {
            if (SDL_GetAudioStreamAvailable((SDL_AudioStream*)voice) == 0)
                return (SDL_AudioStream*)voice;
        }

        if (m_Voices.Count == MaxVoices)
            return null;

        var format = s_Format;
        var added = SDL_CreateAudioStream(&format, null);
        if (added != null)
        {
            SDL_BindAudioStream(Device, added);
            m_Voices.Add((nint)added);
        }

        return added;
    }
}
