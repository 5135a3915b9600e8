namespace Xivo.Engine.Audio;

/// <summary>Plays a clip from a node through the host's mixer; stops when the node leaves or is disabled.</summary>
public sealed class AudioSource : Component
{
    private bool hasStarted;
    private readonly List<AudioVoice> shots = [];
    private AudioVoice? voice;
    private float volume = 1f;
    private bool mute;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>0..1; a change reaches a sound already playing, so fades work.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    public AudioChannel Channel { get; set; } = AudioChannel.Effects;

    /// <summary>Set: the clip plays whenever the source becomes active.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>Whether the clip started by <see cref="Play"/> still sounds (one-shots don't count).</summary>
    public bool IsPlaying => voice?.IsPlaying ?? false;

    private float EffectiveVolume => mute ? 0f : volume;

    /// <summary>Plays the clip from its start, replacing what this source played.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !IsActiveAndEnabled)
        {
            return;
        }

        voice = AudioMixer.For(World.Host).Play(Clip, EffectiveVolume, Loop, Channel);
    }

    /// <summary>Plays a clip once over whatever plays, at the volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !IsActiveAndEnabled)
        {
            return;
        }

        shots.RemoveAll(s => !s.IsPlaying);
        var shot = AudioMixer.For(World.Host).Play(clip, EffectiveVolume * volumeScale, loop: false, Channel);
        if (shot != null)
        {
            shots.Add(shot);
        }
    }

    /// <summary>Stops the clip and every one-shot of this source.</summary>
    public void Stop()
    {
        voice?.Stop();
        voice = null;
        foreach (var shot in shots)
        {
            shot.Stop();
        }

        shots.Clear();
    }

    // Start, not OnEnable, for the first play: code that adds the component sets it up before the next frame.
    protected override void Start()
    {
        hasStarted = true;
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void OnEnable()
    {
        if (hasStarted && PlayOnAwake)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private void ApplyVolume()
    {
        if (voice != null)
        {
            voice.Volume = EffectiveVolume;
        }
    }
}
