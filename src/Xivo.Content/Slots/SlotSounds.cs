using Xivo.Engine.Audio;

namespace Xivo.Content.Slots;

/// <summary>Sounds of the slot games: a theme's own music loop and its effects, voiced at the theme's pitch.</summary>
public static class SlotSounds
{
    /// <summary>The effects every slot game plays, by the name after the game's prefix.</summary>
    public static IReadOnlyDictionary<string, Func<byte[]>> Effects(float pitch, Func<byte[]> music) =>
        new Dictionary<string, Func<byte[]>>
        {
            ["music"] = music,
            ["spin"] = () => SoundSynth.Whoosh(0.4f),
            ["stop"] = () => SoundSynth.Click(0.7f * pitch),
            ["win"] = () => SoundSynth.Chime(1.1f * pitch),
            ["jackpot"] = () => SoundSynth.WinFanfare(1.2f * pitch),
            ["bigwin"] = () => SoundSynth.WinFanfare(pitch),
            ["perfect"] = () => SoundSynth.WinFanfare(0.9f * pitch),
            ["bonus"] = () => SoundSynth.Chime(1.4f * pitch),
            ["free"] = () => SoundSynth.Chime(0.9f * pitch),
            ["money"] = () => SoundSynth.Coin(1.1f * pitch),
            ["click"] = () => SoundSynth.Click(pitch),
            ["fail"] = () => SoundSynth.Click(0.45f * pitch),
            ["wild"] = () => Wild(pitch),
        };

    /// <summary>A loop of a figure over a bass line; the last notes end at the seam so it loops silently.</summary>
    public static byte[] Loop(float[] figure, float[] roots, float beat, Waveform lead, int beatsPerRoot = 8)
    {
        var tones = new List<SynthTone>();
        var bar = beat * beatsPerRoot;
        var length = bar * roots.Length;
        for (var b = 0; b < roots.Length; b++)
        {
            tones.Add(new SynthTone
            {
                Start = b * bar,
                Frequency = roots[b],
                Duration = bar,
                Attack = 0.2f,
                Decay = bar * 0.6f,
                Volume = 0.2f,
            });
        }

        var beats = roots.Length * beatsPerRoot;
        for (var i = 0; i < beats; i++)
        {
            tones.Add(new SynthTone
            {
                Start = i * beat,
                Frequency = figure[i % figure.Length],
                Duration = Math.Min(beat * 1.2f, length - (i * beat)),
                Wave = lead,
                Decay = beat * 0.45f,
                Volume = i % 4 == 0 ? 0.14f : 0.08f,
            });
        }

        return Wav.Encode(SoundSynth.Render([.. tones]), SoundSynth.SampleRate, 1);
    }

    /// <summary>A wild reel lighting up: a rising shimmer.</summary>
    private static byte[] Wild(float pitch) => Wav.Encode(SoundSynth.Render(
        new SynthTone { Frequency = 330f * pitch, FrequencyEnd = 990f * pitch, Duration = 0.45f, Wave = Waveform.Triangle, Volume = 0.25f },
        new SynthTone { Start = 0.1f, Frequency = 1320f * pitch, Duration = 0.3f, Decay = 0.2f, Volume = 0.12f }),
        SoundSynth.SampleRate, 1);
}
