/*
 * Describes the shared effects and the lobby music as lists of synthesiser tones, and turns them
 * into WAV bytes through SoundSynth.Render and Wav.Encode. Effects maps each name to a function,
 * so building the map renders nothing. AddTo hands those functions and LobbyMusic to a bundle,
 * while Manager builds the node whose AudioAssistant refers to the same sounds by name alone. Both
 * walk Effects, so a new effect needs just one entry there to be packed and listed under the same
 * name.
 */
using Xivo.Client.Framework.Audio;
using Xivo.Engine;
using Xivo.Engine.Audio;

namespace Xivo.Content.Core;

/// <summary>The shared effects and the lobby music, synthesised short and soft, and the sound manager that plays
/// them by name.</summary>
public static class CoreSounds
{
    /// <summary>
    /// Serves as both the bundle's template key and the node's name. It is taken from the class
    /// name, so renaming AudioAssistant changes both.
    /// </summary>
    public const string SoundManager = nameof(AudioAssistant);

    /// <summary>Seconds of the lobby music's loop.</summary>
    private const float LobbyLoopSeconds = 9.6f;

    /// <summary>
    /// Seconds between the melody's notes: 9.6 / 0.4 gives 24 beats a loop, six to each 2.4 second
    /// bar. It should divide the loop evenly, since LobbyMusic's cast to int drops any part beat
    /// and would leave a gap before the seam.
    /// </summary>
    private const float LobbyBeat = 0.4f;

    /// <summary>Each shared effect by its name in the effect list; the music track is listed apart.</summary>
    public static IReadOnlyDictionary<string, Func<byte[]>> Effects { get; } = new Dictionary<string, Func<byte[]>>
    {
        [StringHelper.SOUND_GATE_BT] = () => SoundSynth.Click(),
        [StringHelper.SOUND_GATE_MONEY] = () => SoundSynth.Coin(),
        [StringHelper.SOUND_GATE_NOTICE] = () => SoundSynth.Chime(0.75f),
        [StringHelper.SOUND_MINIGAME_ACE] = () => SoundSynth.Chime(1.25f),
        [StringHelper.SOUND_MINIGAME_CAN_CUA] = () => SoundSynth.DiceRattle(knocks: 4, seed: 3),
        [StringHelper.SOUND_MINIGAME_BIG_WIN] = () => SoundSynth.WinFanfare(),
        [StringHelper.SOUND_MINIGAME_BONUS] = Bonus,
        [StringHelper.SOUND_MINIGAME_COIN] = () => SoundSynth.Coin(1.2f),
        [StringHelper.SOUND_MINIGAME_JACKPOT] = Jackpot,
        [StringHelper.SOUND_MINIGAME_LOSE] = () => Notes(Waveform.Sine, 0.18f, 0.3f, 392f, 311.1f),
        [StringHelper.SOUND_MINIGAME_REEL_RUN] = ReelRun,
        [StringHelper.SOUND_MINIGAME_REEL_STOP] = ReelStop,
        [StringHelper.SOUND_MINIGAME_REJECT] = () => Notes(Waveform.Square, 0.09f, 0.12f, 196f, 196f),
        [StringHelper.SOUND_MINIGAME_WIN] = () => Notes(Waveform.Triangle, 0.08f, 0.35f, 784f, 988f, 1175f),
        [StringHelper.SOUND_MINIGAME_TICKTAK] = () => SoundSynth.Click(0.55f),
        [StringHelper.SOUND_MINIGAME_TIMEOUT] = () => Notes(Waveform.Sine, 0.2f, 0.25f, 880f, 660f),
    };

    /// <summary>Adds every effect and the music to a bundle, with the sound manager's template.</summary>
    public static void AddTo(Packer.BundleDefinition bundle)
    {
        foreach (var (name, bytes) in Effects)
        {
            // The function itself is passed, not its bytes. The ".wav" belongs to the bundle's
            // entry only; the clips in Manager carry the bare name.
            bundle.Sound(name + ".wav", bytes);
        }

        // The music is not in Effects, so the loop above misses it; it is added by hand here and
        // again as a track in Manager.
        bundle.Sound(StringHelper.SOUND_GATE_BG + ".wav", LobbyMusic);
        bundle.Template(SoundManager, Manager);
    }

    /// <summary>The scene's sound manager: music and effect channels, the shared effects and the lobby track.</summary>
    public static Node Manager()
    {
        var node = new Node(SoundManager);
        node.AddComponent<AudioSource>();
        node.AddComponent<AudioSource>();
        var assistant = node.AddComponent<AudioAssistant>();
        foreach (var name in Effects.Keys)
        {
            // Each effect gets a single clip that holds a name and no audio data.
            assistant.sounds.Add(new AudioAssistant.Sound { name = name, clips = [new AudioClip { Name = name }] });
        }

        assistant.tracks.Add(new AudioAssistant.MusicTrack
        {
            name = StringHelper.SOUND_GATE_BG,
            track = new AudioClip { Name = StringHelper.SOUND_GATE_BG },
        });
        return node;
    }

    /// <summary>A calm loop: a soft pentatonic figure over a held low fifth, silent at the seam.</summary>
    public static byte[] LobbyMusic()
    {
        float[] figure = [523.25f, 587.33f, 659.25f, 783.99f, 880f, 783.99f, 659.25f, 587.33f];
        float[] roots = [130.81f, 110f, 146.83f, 98f];
        var tones = new List<SynthTone>();
        var bar = LobbyLoopSeconds / roots.Length;
        for (var b = 0; b < roots.Length; b++)
        {
            tones.Add(new SynthTone
            {
                Start = b * bar,
                Frequency = roots[b],
                Duration = bar,
                Attack = 0.3f,
                Decay = 1.6f,
                Volume = 0.22f,
            });
            // A fifth is 1.5 times the root, so 130.81 Hz is joined by about 196.2 Hz, at under
            // half the root's volume so that the root still leads.
            tones.Add(new SynthTone
            {
                Start = b * bar,
                Frequency = roots[b] * 1.5f,
                Duration = bar,
                Attack = 0.4f,
                Decay = 1.2f,
                Volume = 0.1f,
            });
        }

        var beats = (int)(LobbyLoopSeconds / LobbyBeat);
        for (var i = 0; i < beats; i++)
        {
            // Stepping by three visits all eight notes, in the order 0, 3, 6, 1, 4, 7, 2, 5, so 24
            // beats make three whole passes and the loop restarts where the figure does. A note
            // lasts 0.6 s and overlaps the next, but is cut at the loop's end: beat 23 starts at
            // 9.2 s and gets only 0.4 s. Every fourth beat is louder.
            tones.Add(new SynthTone
            {
                Start = i * LobbyBeat,
                Frequency = figure[(i * 3) % figure.Length],
                Duration = LobbyBeat * 1.5f > LobbyLoopSeconds - (i * LobbyBeat)
                    ? LobbyLoopSeconds - (i * LobbyBeat)
                    : LobbyBeat * 1.5f,
                Wave = Waveform.Triangle,
                Decay = 0.18f,
                Volume = i % 4 == 0 ? 0.16f : 0.1f,
            });
        }

        return Wav.Encode(SoundSynth.Render([.. tones]), SoundSynth.SampleRate, 1);
    }

    /// <summary>
    /// A sweep from 440 to 1320 Hz runs into three rising notes. They start at 0.3 s, 0.05 s before
    /// the sweep ends and close to its final pitch, so the two join without a gap; the last note
    /// ends at 0.74 s.
    /// </summary>
    private static byte[] Bonus()
    {
        var tones = new List<SynthTone>
        {
            new() { Frequency = 440f, FrequencyEnd = 1320f, Duration = 0.35f, Wave = Waveform.Triangle, Volume = 0.3f },
        };
        tones.AddRange(NoteTones(Waveform.Sine, 0.07f, 0.3f, 0.3f, 1318.5f, 1568f, 2093f));
        return Wav.Encode(SoundSynth.Render([.. tones]), SoundSynth.SampleRate, 1);
    }

    /// <summary>
    /// Five rising notes start 0.1 s apart, the last held from 0.4 to 1.0 s. Six quiet high notes
    /// sound over it from 0.5 s, cycling through 2093, 2442.2 and 2791.4 Hz twice and ending at
    /// 1.15 s.
    /// </summary>
    private static byte[] Jackpot()
    {
        var tones = NoteTones(Waveform.Triangle, 0.1f, 0.6f, 0f, 523.25f, 659.25f, 783.99f, 1046.5f, 1318.5f);
        for (var i = 0; i < 6; i++)
        {
            tones.Add(new SynthTone
            {
                Start = 0.5f + (i * 0.09f),
                Frequency = 2093f + (i % 3 * 349.2f),
                Duration = 0.2f,
                Decay = 0.06f,
                Volume = 0.12f,
            });
        }

        return Wav.Encode(SoundSynth.Render([.. tones]), SoundSynth.SampleRate, 1);
    }

    /// <summary>
    /// Eight filtered noise bursts, each 0.04 s long and 0.07 s apart, leave 0.03 s of silence
    /// between them, which makes a rattle rather than a hiss. The last ends at 0.53 s.
    /// </summary>
    private static byte[] ReelRun()
    {
        var tones = new List<SynthTone>();
        for (var i = 0; i < 8; i++)
        {
            tones.Add(new SynthTone
            {
                Start = i * 0.07f,
                Wave = Waveform.Noise,
                Duration = 0.04f,
                Decay = 0.012f,
                Volume = 0.25f,
                Cutoff = 1800f,
            });
        }

        return Wav.Encode(SoundSynth.Render([.. tones]), SoundSynth.SampleRate, 1);
    }

    /// <summary>
    /// A thud falling from 190 to 90 Hz with a short noise burst for its impact. Neither tone sets
    /// Start, so both begin together.
    /// </summary>
    private static byte[] ReelStop() => Wav.Encode(SoundSynth.Render(
        new SynthTone
        {
            Frequency = 190f,
            FrequencyEnd = 90f,
            Duration = 0.14f,
            Wave = Waveform.Triangle,
            Decay = 0.05f,
        },
        new SynthTone { Wave = Waveform.Noise, Duration = 0.03f, Decay = 0.008f, Volume = 0.2f, Cutoff = 1200f }),
        SoundSynth.SampleRate, 1);

    /// <summary>Notes one after another, each held a little and fading.</summary>
    private static byte[] Notes(Waveform wave, float step, float hold, params float[] frequencies) =>
        Wav.Encode(SoundSynth.Render([.. NoteTones(wave, step, hold, 0f, frequencies)]), SoundSynth.SampleRate, 1);

    /// <summary>
    /// Lays the frequencies out in time, the first at start and each next one step later. All but
    /// the last run 1.4 steps, so neighbours overlap; the last runs for hold and fades more slowly
    /// in proportion. With step 0.18 and hold 0.3, two notes run 0 to 0.252 s and 0.18 to 0.48 s.
    /// It returns a list so that callers can add tones before rendering.
    /// </summary>
    private static List<SynthTone> NoteTones(Waveform wave, float step, float hold, float start,
        params float[] frequencies) =>
        [.. frequencies.Select((frequency, i) => new SynthTone
        {
            Start = start + (i * step),
            Frequency = frequency,
            Duration = i == frequencies.Length - 1 ? hold : step * 1.4f,
            Wave = wave,
            Decay = i == frequencies.Length - 1 ? hold / 3 : step / 2,
            Volume = 0.35f,
        })];
}
