/*
 * Packs the game's two screens, motions, sounds and pictures into one bundle, and supplies the
 * configuration that refers to those sounds. The two halves meet only by name: Define registers
 * each entry of Sounds as "xocdia-<key>.wav", while Config names its clips "xocdia-<key>" through
 * Clip. A key must therefore be spelled the same in both places.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Tables.XocDia;
using Xivo.Content.Common;
using Xivo.Content.Core;
using Xivo.Content.Look;
using Xivo.Content.Packer;
using Xivo.Content.Tables;
using Xivo.Engine.Audio;

namespace Xivo.Content.XocDia;

/// <summary>The Xóc Đĩa bundle: the lobby and the table, their art and clips, and the game's sounds.</summary>
public static class XocDiaBundle
{
    public const string Name = "xocdia";
    public const int GameId = 102;
    public const string HubName = "xocDiaHub";

    /// <summary>Each sound by its name after the game's prefix.</summary>
    public static IReadOnlyDictionary<string, Func<byte[]>> Sounds { get; } = new Dictionary<string, Func<byte[]>>
    {
        ["music"] = CoreSounds.LobbyMusic,
        ["click"] = FloatingGameSounds.Click,
        ["fail"] = FloatingGameSounds.Refuse,
        ["sell"] = () => SoundSynth.Chime(0.8f),
        ["banker"] = () => SoundSynth.Chime(1.2f),
        ["bet"] = FloatingGameSounds.ReelStop,
        ["hurry"] = FloatingGameSounds.HurryUp,
        ["cancel"] = FloatingGameSounds.Reject,
        ["coin"] = FloatingGameSounds.Coin,
        ["win"] = FloatingGameSounds.Win,
        ["lose"] = FloatingGameSounds.TimeOut,
        ["tick"] = FloatingGameSounds.Tick,
        ["shake"] = () => SoundSynth.DiceRattle(knocks: 14, seed: 23),
    };

    /// <summary>
    /// Makes a new object on each call, so callers do not share one configuration. Each clip named
    /// here needs an entry in Sounds; a mistyped key still compiles.
    /// </summary>
    public static SRSXocXocConfig Config() => new()
    {
        gameId = GameId,
        hubName = HubName,
        audioBackground = Clip("music"),
        audioButtonClick = Clip("click"),
        audioButtonFail = Clip("fail"),
        audioBanCua = Clip("sell"),
        audioChuyenCai = Clip("banker"),
        audioDatCua = Clip("bet"),
        audioHurryUp = Clip("hurry"),
        audioHuyDat = Clip("cancel"),
        audioNemCoin = Clip("coin"),
        audioThang = Clip("win"),
        audioThua = Clip("lose"),
        audioTicktak = Clip("tick"),
        audioXocXoc = Clip("shake"),
    };

    public static BundleDefinition Define()
    {
        var bundle = new BundleDefinition(Name)
            .Template(UILayerKey.LGameXocXocLobby, XocDiaLobbyScreen.Build)
            .Template(UILayerKey.LGameXocXoc, XocDiaTableScreen.Build)
            .Animation(XocDiaMotion.Bowl())
            .Animation(XocDiaMotion.Gate())
            .Animation(XocDiaMotion.Pulse())
            .Animation(Kit.SharedMotion);
        // Passes on the function that makes the bytes, not the bytes themselves. The key "bet"
        // becomes "xocdia-bet.wav".
        foreach (var (name, bytes) in Sounds)
        {
            bundle.Sound(Name + "-" + name + ".wav", bytes);
        }

        // Bundles resolve only their own assets, so the kit's and the tables' art travel with the game.
        bundle.Pictures(XocDiaArt.All.Concat(TableArt.All).Concat(FloatingGameArt.All).Concat(KitArt.All));

        return bundle;
    }

    /// <summary>
    /// Builds the name without the ".wav" that Define adds to the asset.
    /// </summary>
    private static AudioClip Clip(string name) => new() { Name = Name + "-" + name };
}
