namespace Xivo.Engine.Audio;

/// <summary>Adds one voice into a stereo buffer, resampling linearly from the clip's rate to the device's.</summary>
internal static class VoiceMixer
{
    /// <summary>Mixes as much of the voice as fits; false once a one-shot has played to its end.</summary>
    public static bool Mix(AudioVoice voice, float[] buffer, int deviceRate, float gain)
    {
        var clip = voice.Clip;
        var samples = clip.Samples;
        var channels = clip.Channels;
        var frames = clip.Frames;
        var step = clip.SampleRate / (double)deviceRate;
        var position = voice.Position;
        for (var i = 0; i + 1 < buffer.Length; i += 2)
        {
            if (position >= frames)
            {
                if (!voice.Loop)
                {
                    voice.Position = position;
                    return false;
                }

                position %= frames;
            }

            var index = (int)position;
            var fraction = (float)(position - index);
            var next = index + 1 < frames ? index + 1 : voice.Loop ? 0 : index;
            var left = Lerp(samples[index * channels], samples[next * channels], fraction);
            var right = channels > 1 ? Lerp(samples[(index * channels) + 1], samples[(next * channels) + 1], fraction)
                : left;
            buffer[i] += left * gain;
            buffer[i + 1] += right * gain;
            position += step;
        }

        voice.Position = position;
        return voice.Loop || position < frames;
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
