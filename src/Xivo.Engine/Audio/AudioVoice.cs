namespace Xivo.Engine.Audio;

/// <summary>One sound playing in the mixer; the main thread steers it, the audio thread reads it.</summary>
public sealed class AudioVoice
{
    private volatile bool finished;
    private float volume;

    internal AudioVoice(AudioMixer mixer, AudioClip clip, float volume, bool loop, AudioChannel channel,
        double startedAt)
    {
        Mixer = mixer;
        Clip = clip;
        Volume = volume;
        Loop = loop;
        Channel = channel;
        StartedAt = startedAt;
    }

    public AudioClip Clip { get; }

    public bool Loop { get; }

    public AudioChannel Channel { get; }

    /// <summary>0..1; read by the audio thread at each buffer, so a fade takes effect at once.</summary>
    public float Volume
    {
        get => Volatile.Read(ref volume);
        set => Volatile.Write(ref volume, Math.Clamp(value, 0f, 1f));
    }

    public bool IsPlaying => Mixer.IsPlaying(this);

    internal AudioMixer Mixer { get; }

    /// <summary>Sample frames of the clip already played (fractional when the rates differ).</summary>
    internal double Position { get; set; }

    /// <summary>Host seconds at the start, which tell a silent mixer when a clip would have ended.</summary>
    internal double StartedAt { get; }

    internal bool Finished
    {
        get => finished;
        set => finished = value;
    }

    public void Stop() => Mixer.Stop(this);
}
