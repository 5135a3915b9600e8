/*
 * Builds the game's sounds as lists of SynthTone parameters and returns them as WAV bytes. Each
 * public sound method describes its tones, then passes them through Render and on to Wav.Encode as
 * one channel at SampleRate. Render sizes a single buffer for the tone that ends last, lets
 * AddTone sum every tone into it, and scales the sum down if it is too loud. AddTone takes a raw
 * value from Wave, filters it when a cut-off is set, and shapes it with Envelope. Nothing is kept
 * between calls, and the random generators have fixed or passed-in seeds, so the same arguments
 * render the same sound.
 */
namespace Xivo.Engine.Audio;

/// <summary>Makes the game's short, soft sounds from parameters, as 16-bit mono WAV bytes.</summary>
public static class SoundSynth
{
    /// <summary>
    /// Turns seconds into sample counts in Render and AddTone and is also written to the WAV
    /// header; if the two differed, sounds would play at the wrong pitch and length.
    /// </summary>
    public const int SampleRate = Wav.DefaultSampleRate;

    /// <summary>The loudest sample after rendering, well below full scale so effects stack without clipping.</summary>
    private const float Peak = 0.7f;

    /// <summary>Seconds of fade at every tone's end, so no tone stops with a click.</summary>
    private const float Release = 0.008f;

    /// <summary>
    /// A falling tone gives the click its body and a quieter, shorter noise burst its edge. Pitch
    /// scales the noise cut-off as well as the frequencies, so both parts move together.
    /// </summary>
    public static byte[] Click(float pitch = 1f) => Wav.Encode(Render(
        new SynthTone { Frequency = 1800 * pitch, FrequencyEnd = 900 * pitch, Duration = 0.05f, Decay = 0.012f },
        new SynthTone
        {
            Wave = Waveform.Noise,
            Duration = 0.03f,
            Volume = 0.15f,
            Decay = 0.006f,
            Cutoff = 5000 * pitch,
        }), SampleRate, 1);

    /// <summary>A bell-like note with soft overtones.</summary>
    public static byte[] Chime(float pitch = 1f)
    {
        // The overtones are not whole multiples of the root, which gives the metallic colour, and
        // the higher ones are quieter and die sooner, leaving the root to ring alone.
        var root = 1046.5f * pitch;
        return Wav.Encode(Render(
            new SynthTone { Frequency = root, Duration = 0.9f, Decay = 0.3f, Volume = 0.5f },
            new SynthTone { Frequency = root * 2.76f, Duration = 0.5f, Decay = 0.12f, Volume = 0.18f },
            new SynthTone { Frequency = root * 5.4f, Duration = 0.25f, Decay = 0.05f, Volume = 0.08f }), SampleRate, 1);
    }

    /// <summary>Two quick rising notes, the classic pick-up.</summary>
    public static byte[] Coin(float pitch = 1f) => Wav.Encode(Render(
        new SynthTone { Frequency = 987.8f * pitch, Duration = 0.08f, Wave = Waveform.Triangle, Volume = 0.45f },
        new SynthTone
        {
            Start = 0.07f,
            Frequency = 1318.5f * pitch,
            Duration = 0.35f,
            Wave = Waveform.Triangle,
            Volume = 0.45f,
            Decay = 0.12f,
        }), SampleRate, 1);

    /// <summary>Filtered noise that swells and sweeps, for panels sliding in.</summary>
    public static byte[] Whoosh(float seconds = 0.35f) => Wav.Encode(Render(new SynthTone
    {
        Wave = Waveform.Noise,
        Duration = seconds,
        Attack = seconds * 0.45f,
        Decay = seconds * 0.3f,
        Volume = 0.6f,
        Cutoff = 400,
        CutoffEnd = 2600,
    }), SampleRate, 1);

    /// <summary>Dice knocking in a cup: short woody knocks at uneven times.</summary>
    public static byte[] DiceRattle(int knocks = 9, int seed = 7)
    {
        // Each knock draws three numbers in a fixed order: pitch, level, then gap. Adding or
        // moving a draw changes the whole rattle for a given seed.
        var random = new Random(seed);
        var tones = new List<SynthTone>();
        var at = 0f;
        for (var i = 0; i < knocks; i++)
        {
            var pitch = 500f + (random.NextSingle() * 400f);
            var level = 0.25f + (random.NextSingle() * 0.25f);
            tones.Add(new SynthTone
            {
                Start = at,
                Frequency = pitch,
                FrequencyEnd = pitch * 0.7f,
                Duration = 0.05f,
                Decay = 0.01f,
                Wave = Waveform.Triangle,
                Volume = level,
            });
            // A noise burst at the same start and half the level adds the hard contact to the
            // pitched knock.
            tones.Add(new SynthTone
            {
                Start = at,
                Wave = Waveform.Noise,
                Duration = 0.03f,
                Decay = 0.006f,
                Volume = level * 0.5f,
                Cutoff = 3000,
            });
            // Gaps run from 35 to 85 ms while a knock lasts 50 ms, so close knocks overlap and
            // their samples add up.
            at += 0.035f + (random.NextSingle() * 0.05f);
        }

        return Wav.Encode(Render([.. tones]), SampleRate, 1);
    }

    /// <summary>A rising major arpeggio landing on a held chord.</summary>
    public static byte[] WinFanfare(float pitch = 1f)
    {
        float[] notes = [523.25f, 659.25f, 783.99f, 1046.5f];
        var tones = new List<SynthTone>();
        for (var i = 0; i < notes.Length; i++)
        {
            // The last note is held for 0.9 s with a slow decay; the others last 0.16 s but start
            // 0.11 s apart, so each runs into the next.
            var last = i == notes.Length - 1;
            tones.Add(new SynthTone
            {
                Start = i * 0.11f,
                Frequency = notes[i] * pitch,
                Duration = last ? 0.9f : 0.16f,
                Wave = Waveform.Triangle,
                Volume = 0.35f,
                Decay = last ? 0.45f : 0.1f,
            });
        }

        // The lower three notes return as quiet sines at 0.33 s, which is 3 * 0.11, exactly when
        // the top note starts. Changing the note spacing means changing this start too.
        foreach (var note in notes[..3])
        {
            tones.Add(new SynthTone
            {
                Start = 0.33f,
                Frequency = note * pitch,
                Duration = 0.8f,
                Volume = 0.15f,
                Decay = 0.4f,
                Attack = 0.02f,
            });
        }

        return Wav.Encode(Render([.. tones]), SampleRate, 1);
    }

    /// <summary>Mixes tones into mono samples at <see cref="SampleRate"/>, scaled down to a soft peak.</summary>
    public static float[] Render(params SynthTone[] tones)
    {
        // Max throws on an empty sequence, so no tones gives a length of 0 and an empty array.
        var end = tones.Length == 0 ? 0f : tones.Max(t => t.Start + t.Duration);
        var samples = new float[(int)MathF.Ceiling(end * SampleRate)];
        // One generator serves all tones in turn, so the order of noise tones affects their
        // samples. Seeding it with the tone count keeps renders repeatable.
        var random = new Random(tones.Length);
        foreach (var tone in tones)
        {
            AddTone(samples, tone, random);
        }

        // Only sounds above the peak are scaled: a loudest sample of 1.4 halves everything, while
        // one of 0.4 is left alone.
        var loudest = samples.Length == 0 ? 0f : samples.Max(MathF.Abs);
        if (loudest > Peak)
        {
            var scale = Peak / loudest;
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] *= scale;
            }
        }

        return samples;
    }

    private static void AddTone(float[] samples, SynthTone tone, Random random)
    {
        var first = (int)(tone.Start * SampleRate);
        // Start and duration are truncated separately from the buffer's rounded-up end, so the
        // count is capped to keep the last index inside the array.
        var count = Math.Min((int)(tone.Duration * SampleRate), samples.Length - first);
        var phase = 0.0;
        var filtered = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)SampleRate;
            var progress = count > 1 ? i / (float)(count - 1) : 0f;
            var frequency = tone.FrequencyEnd > 0 ? Lerp(tone.Frequency, tone.FrequencyEnd, progress) : tone.Frequency;
            // Phase is summed step by step rather than computed as frequency times time, so a
            // pitch slide stays continuous and doesn't jump within the wave.
            phase += frequency / SampleRate;
            var value = Wave(tone.Wave, phase, random);
            if (tone.Cutoff > 0)
            {
                var cutoff = tone.CutoffEnd > 0 ? Lerp(tone.Cutoff, tone.CutoffEnd, progress) : tone.Cutoff;
                // One-pole low-pass: each output moves by this fraction towards the input. A 3000
                // Hz cut-off gives about 0.35; a higher one moves closer to 1 and lets more
                // through.
                var alpha = 1f - MathF.Exp(-2f * MathF.PI * cutoff / SampleRate);
                filtered += alpha * (value - filtered);
                value = filtered;
            }

            samples[first + i] += value * tone.Volume * Envelope(tone, t);
        }
    }

    private static float Envelope(SynthTone tone, float t)
    {
        // The level rises linearly over the attack, and decay counts only from the attack's end. A
        // 0.35 s Whoosh rises for about 0.158 s, then falls with a time constant of 0.105 s.
        var level = tone.Attack > 0 && t < tone.Attack ? t / tone.Attack : 1f;
        if (tone.Decay > 0)
        {
            level *= MathF.Exp(-Math.Max(0f, t - tone.Attack) / tone.Decay);
        }

        // The closing fade multiplies whatever level is left: 4 ms before the end it halves it. It
        // also applies to tones shorter than the fade.
        var left = tone.Duration - t;
        return left < Release ? level * Math.Max(0f, left / Release) : level;
    }

    private static float Wave(Waveform wave, double phase, Random random)
    {
        // Only the fraction of the phase matters, from 0 up to 1. The triangle goes from -1 at 0
        // to 1 at 0.5 and back; noise ignores the phase and draws a new value per sample.
        var cycle = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Waveform.Triangle => 1f - (4f * MathF.Abs(cycle - 0.5f)),
            Waveform.Square => cycle < 0.5f ? 0.6f : -0.6f,
            Waveform.Noise => (random.NextSingle() * 2f) - 1f,
            _ => MathF.Sin(2f * MathF.PI * cycle),
        };
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
