/*
 * Pairs each sound's id with a function that synthesises its bytes. Nothing is generated when the
 * table is built; the work happens when an entry is called, and again on each further call.
 */
using Xivo.Engine.Audio;

namespace Xivo.Content.TaiXiu;

/// <summary>The game's eleven effects, synthesised short and soft.</summary>
public static class TaiXiuSounds
{
    public const string Click = "tx-click";
    public const string Fail = "tx-fail";
    /// <summary>
    /// The id's wording differs from the constant's name, so refer to sounds by constant.
    /// </summary>
    public const string Coin = "tx-chip";
    public const string BetSent = "tx-bet";
    public const string Reject = "tx-reject";
    public const string Tick = "tx-tick";
    public const string HurryUp = "tx-hurry";
    public const string TimeOut = "tx-timeout";
    public const string Balance = "tx-balance";
    public const string Win = "tx-win";
    public const string Lose = "tx-lose";

    /// <summary>
    /// Several effects reuse one generator with another number: Click serves four ids and Chime
    /// three. Changing a generator therefore changes all its effects.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<byte[]>> All { get; } = new Dictionary<string, Func<byte[]>>
    {
        [Click] = () => SoundSynth.Click(),
        [Fail] = () => SoundSynth.Click(0.4f),
        [Coin] = () => SoundSynth.Coin(),
        [BetSent] = () => SoundSynth.DiceRattle(knocks: 3, seed: 7),
        [Reject] = () => SoundSynth.Click(0.7f),
        [Tick] = () => SoundSynth.Click(0.55f),
        [HurryUp] = () => SoundSynth.Chime(1.5f),
        [TimeOut] = () => SoundSynth.Chime(0.75f),
        [Balance] = () => SoundSynth.DiceRattle(knocks: 5, seed: 11),
        [Win] = () => SoundSynth.WinFanfare(),
        [Lose] = () => SoundSynth.Chime(0.5f),
    };
}
