/*
 * Gives a card mini-game its sound effects under names that begin with the game's prefix. AddTo
 * stores the audio in a bundle, while the properties return clips that carry only a name, so the
 * two sides meet through the same short names.
 */
using Xivo.Client.Framework.Audio;
using Xivo.Content.Core;
using Xivo.Content.Packer;
using Xivo.Engine.Audio;

namespace Xivo.Content.Common;

/// <summary>The effects of one card mini-game, synthesised like the shared ones and named for the game's bundle.</summary>
public sealed class MiniGameSounds(string prefix)
{
    public AudioClip Click => Clip("click");

    public AudioClip Fail => Clip("fail");

    public AudioClip Win => Clip("win");

    public AudioClip Jackpot => Clip("jackpot");

    public AudioClip Lose => Clip("lose");

    public AudioClip ReelSpin => Clip("reel-spin");

    public AudioClip ReelStop => Clip("reel-stop");

    /// <summary>
    /// Each key must match the name a property passes to Clip, or that clip has no entry in the
    /// bundle.
    /// </summary>
    private IReadOnlyDictionary<string, string> Sources { get; } = new Dictionary<string, string>
    {
        ["click"] = StringHelper.SOUND_GATE_BT,
        ["fail"] = StringHelper.SOUND_MINIGAME_REJECT,
        ["win"] = StringHelper.SOUND_MINIGAME_WIN,
        ["jackpot"] = StringHelper.SOUND_MINIGAME_JACKPOT,
        ["lose"] = StringHelper.SOUND_MINIGAME_LOSE,
        ["reel-spin"] = StringHelper.SOUND_MINIGAME_REEL_RUN,
        ["reel-stop"] = StringHelper.SOUND_MINIGAME_REEL_STOP,
    };

    public void AddTo(BundleDefinition bundle)
    {
        foreach (var (name, source) in Sources)
        {
            // With the prefix "demo", click is stored as demo-click.wav, while Clip names it
            // demo-click, without the extension.
            bundle.Sound(prefix + "-" + name + ".wav", CoreSounds.Effects[source]);
        }
    }

    private AudioClip Clip(string name) => new() { Name = prefix + "-" + name };
}
