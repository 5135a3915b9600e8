/*
 * Makes the mini-games' sound effects in code and returns each as encoded bytes, with no sound
 * files behind them. Simple ones pass straight to a SoundSynth helper, short tunes go through
 * Notes, and the reel sounds mix two tones of their own. Nothing is stored, so each call renders
 * its sound again.
 */
using Xivo.Engine.Audio;

namespace Xivo.Content.Common;

/// <summary>Short, soft effects of the mini-games, synthesised when the bundles are packed.</summary>
public static class FloatingGameSounds
{
    public static byte[] Click() => SoundSynth.Click(1.1f);

    /// <summary>
    /// Two falling notes; the second starts at 0.08 s and the whole ends at 0.22 s.
    /// </summary>
    public static byte[] Refuse() => Notes(Waveform.Square, 0.08f, 0.14f, 220f, 174.6f);

    public static byte[] Coin() => SoundSynth.Coin(1.1f);

    public static byte[] Win() => Notes(Waveform.Triangle, 0.07f, 0.3f, 659.25f, 783.99f, 987.77f, 1318.5f);

    public static byte[] BigWin() => SoundSynth.WinFanfare(1.05f);

    public static byte[] Jackpot() => SoundSynth.WinFanfare(1.25f);

    public static byte[] Bonus() => Notes(Waveform.Sine, 0.06f, 0.35f, 880f, 1108.7f, 1318.5f, 1760f);

    /// <summary>Water rushing past: a filtered noise swell under a rising glide.</summary>
    public static byte[] ReelSpin() => Wav.Encode(SoundSynth.Render(
        new SynthTone { Wave = Waveform.Noise, Duration = 0.6f, Decay = 0.25f, Volume = 0.18f, Cutoff = 900f },
        new SynthTone { Frequency = 220f, FrequencyEnd = 440f, Duration = 0.5f, Wave = Waveform.Sine, Volume = 0.15f }),
        SoundSynth.SampleRate, 1);

    /// <summary>
    /// A tone dropping from 210 to 110 Hz gives the thud, and 0.03 s of noise gives the knock at
    /// its front.
    /// </summary>
    public static byte[] ReelStop() => Wav.Encode(SoundSynth.Render(
        new SynthTone { Frequency = 210f, FrequencyEnd = 110f, Duration = 0.12f, Wave = Waveform.Triangle, Decay = 0.05f },
        new SynthTone { Wave = Waveform.Noise, Duration = 0.03f, Decay = 0.01f, Volume = 0.15f, Cutoff = 1400f }),
        SoundSynth.SampleRate, 1);

    public static byte[] Shake() => SoundSynth.DiceRattle(knocks: 10, seed: 11);

    public static byte[] Tick() => SoundSynth.Click(0.6f);

    public static byte[] HurryUp() => SoundSynth.Click(1.6f);

    public static byte[] TimeOut() => Notes(Waveform.Sine, 0.16f, 0.3f, 987.77f, 739.99f);

    public static byte[] Reject() => SoundSynth.Whoosh(0.25f);

    /// <summary>
    /// Starts a note every step. Notes before the last run 1.4 steps, so they overlap the next one
    /// and leave no gap, while the last rings for hold. Win's four notes start at 0, 0.07, 0.14 and
    /// 0.21 s; the first three last 0.098 s and the last 0.3 s, ending at 0.51 s. A single
    /// frequency counts as the last and gets the full hold.
    /// </summary>
    private static byte[] Notes(Waveform wave, float step, float hold, params float[] frequencies) =>
        Wav.Encode(SoundSynth.Render([.. frequencies.Select((frequency, i) => new SynthTone
        {
            Start = i * step,
            Frequency = frequency,
            Duration = i == frequencies.Length - 1 ? hold : step * 1.4f,
            Wave = wave,
            Decay = i == frequencies.Length - 1 ? hold / 3 : step / 2,
            Volume = 0.32f,
        })]), SoundSynth.SampleRate, 1);
}
