using System.Runtime.CompilerServices;

namespace Xivo.Engine.Audio;

/// <summary>Mixes a looping music channel and one-shot effects into the host's audio device on its thread.</summary>
public sealed class AudioMixer : IDisposable
{
    public const int DefaultVoiceLimit = 24;

    private static readonly ConditionalWeakTable<IHost, AudioMixer> Mixers = [];

    private readonly object gate = new();
    private readonly List<AudioVoice> voices = [];
    private readonly IAudioDevice device;
    private readonly IHostClock clock;
    private AudioVoice? music;
    private float masterVolume = 1f;
    private float musicVolume = 1f;
    private float effectsVolume = 1f;
    private bool started;

    public AudioMixer(IAudioDevice device, IHostClock clock)
    {
        this.device = device;
        this.clock = clock;
    }

    /// <summary>The host's one mixer, started on first use.</summary>
    public static AudioMixer For(IHost host)
    {
        lock (Mixers)
        {
            if (!Mixers.TryGetValue(host, out var mixer))
            {
                mixer = new AudioMixer(host.Audio, host.Clock);
                mixer.Start();
                Mixers.Add(host, mixer);
            }

            return mixer;
        }
    }

    /// <summary>Stops the host's mixer and hands its device back, as the window does when it closes.</summary>
    public static void Release(IHost host)
    {
        AudioMixer? mixer;
        lock (Mixers)
        {
            if (!Mixers.TryGetValue(host, out mixer))
            {
                return;
            }

            Mixers.Remove(host);
        }

        mixer.Dispose();
    }

    /// <summary>Whether a device takes the sound; without one everything plays in silence.</summary>
    public bool HasDevice => started && device.SampleRate > 0;

    public float MasterVolume
    {
        get => Volatile.Read(ref masterVolume);
        set => Volatile.Write(ref masterVolume, Math.Clamp(value, 0f, 1f));
    }

    public float MusicVolume
    {
        get => Volatile.Read(ref musicVolume);
        set => Volatile.Write(ref musicVolume, Math.Clamp(value, 0f, 1f));
    }

    public float EffectsVolume
    {
        get => Volatile.Read(ref effectsVolume);
        set => Volatile.Write(ref effectsVolume, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Sounds at once at most; a new effect over the limit replaces the oldest effect.</summary>
    public int VoiceLimit { get; set; } = DefaultVoiceLimit;

    public AudioClip? Music => music?.Clip;

    public int ActiveVoices
    {
        get
        {
            lock (gate)
            {
                Prune();
                return voices.Count;
            }
        }
    }

    /// <summary>Hands the device the mix callback; a device that fails leaves the mixer silent.</summary>
    public void Start()
    {
        if (started || device.SampleRate <= 0)
        {
            return;
        }

        try
        {
            device.Start(Fill);
            started = true;
        }
        catch (Exception error)
        {
            Log.Warn($"The audio device did not start, so the game is silent: {error.Message}");
        }
    }

    /// <summary>Switches the looping music at once; the same clip already playing keeps its place.</summary>
    public void PlayMusic(AudioClip? clip, float volume = 1f)
    {
        if (clip != null && music is { Finished: false } current && current.Clip == clip)
        {
            current.Volume = volume;
            return;
        }

        StopMusic();
        if (clip != null)
        {
            music = Play(clip, volume, loop: true, AudioChannel.Music);
        }
    }

    public void StopMusic()
    {
        if (music != null)
        {
            Stop(music);
            music = null;
        }
    }

    /// <summary>Plays a clip once on the effects channel; null when the clip is empty or no voice is free.</summary>
    public AudioVoice? PlayOneShot(AudioClip? clip, float volume = 1f) =>
        clip == null ? null : Play(clip, volume, loop: false, AudioChannel.Effects);

    public AudioVoice? Play(AudioClip clip, float volume, bool loop, AudioChannel channel)
    {
        if (clip.Frames == 0)
        {
            return null;
        }

        var voice = new AudioVoice(this, clip, volume, loop, channel, clock.Seconds);
        lock (gate)
        {
            Prune();
            if (voices.Count >= VoiceLimit && !StealOldestEffect())
            {
                return null;
            }

            voices.Add(voice);
        }

        return voice;
    }

    public void Stop(AudioVoice voice)
    {
        voice.Finished = true;
        lock (gate)
        {
            voices.Remove(voice);
        }
    }

    public void StopAll()
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.Finished = true;
            }

            voices.Clear();
        }

        music = null;
    }

    public bool IsPlaying(AudioVoice voice)
    {
        if (voice.Finished)
        {
            return false;
        }

        return HasDevice || voice.Loop || clock.Seconds - voice.StartedAt < voice.Clip.Length;
    }

    /// <summary>The device callback: interleaved stereo samples at the device's rate; silence without one.</summary>
    public void Fill(float[] buffer)
    {
        Array.Clear(buffer);
        var rate = device.SampleRate;
        if (rate <= 0)
        {
            return;
        }

        var master = MasterVolume;
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                var voice = voices[i];
                var bus = voice.Channel == AudioChannel.Music ? MusicVolume : EffectsVolume;
                if (voice.Finished || !VoiceMixer.Mix(voice, buffer, rate, voice.Volume * bus * master))
                {
                    voice.Finished = true;
                    voices.RemoveAt(i);
                }
            }
        }

        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] = Math.Clamp(buffer[i], -1f, 1f);
        }
    }

    public void Dispose()
    {
        StopAll();
        if (started)
        {
            started = false;
            device.Stop();
        }
    }

    private void Prune()
    {
        if (HasDevice)
        {
            return;
        }

        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!IsPlaying(voices[i]))
            {
                voices[i].Finished = true;
                voices.RemoveAt(i);
            }
        }
    }

    private bool StealOldestEffect()
    {
        var index = voices.FindIndex(v => v.Channel == AudioChannel.Effects && !v.Loop);
        if (index < 0)
        {
            return false;
        }

        voices[index].Finished = true;
        voices.RemoveAt(index);
        return true;
    }
}
