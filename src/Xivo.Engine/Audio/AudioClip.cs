using Xivo.Engine.Assets;

namespace Xivo.Engine.Audio;

/// <summary>A decoded sound: interleaved float samples from -1 to 1 at a sample rate.</summary>
public sealed class AudioClip : Asset
{
    public float[] Samples { get; set; } = [];

    public int SampleRate { get; set; } = Wav.DefaultSampleRate;

    /// <summary>1 (mono) or 2 (stereo, left first).</summary>
    public int Channels { get; set; } = 1;

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int Frames => Channels > 0 ? Samples.Length / Channels : 0;

    /// <summary>Seconds of sound.</summary>
    public float Length => SampleRate > 0 ? Frames / (float)SampleRate : 0f;

    /// <summary>Decodes 16-bit PCM or 32-bit float WAV bytes; null when they aren't a sound this reads.</summary>
    public static AudioClip? FromWav(string name, byte[] bytes)
    {
        var decoded = Wav.Decode(bytes);
        if (decoded == null)
        {
            return null;
        }

        var (samples, rate, channels) = decoded.Value;
        return new AudioClip { Name = name, Samples = samples, SampleRate = rate, Channels = channels };
    }
}
