/*
 * Describes the Sâm game as a bundle: its two screens, shared animation, sounds and pictures.
 * Define registers the assets by file name, and Config fills the settings object that the lobby
 * template receives. The two sides meet only through names, since both go through SoundName, so a
 * sound key has to appear in Sounds as well as in Config to be of use.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Tables.Sam;
using Xivo.Content.Common;
using Xivo.Content.Lobby;
using Xivo.Content.Look;
using Xivo.Content.Packer;
using Xivo.Engine.Audio;
using Xivo.Engine.Drawing;

namespace Xivo.Content.Sam;

/// <summary>The Sâm bundle: the lobby and the table, the faces, seats and banners, and the game's sounds.</summary>
public static class SamBundle
{
    public const string Name = "sam";
    public const int GameId = 104;
    public const string HubName = "samHub";

    /// <summary>Each sound by its name after the game's prefix.</summary>
    public static IReadOnlyDictionary<string, Func<byte[]>> Sounds { get; } = new Dictionary<string, Func<byte[]>>
    {
        ["music"] = Core.CoreSounds.LobbyMusic,
        ["click"] = FloatingGameSounds.Click,
        ["fail"] = FloatingGameSounds.Refuse,
        ["coin"] = FloatingGameSounds.Coin,
        ["bao-sam"] = FloatingGameSounds.Bonus,
        ["deal"] = () => SoundSynth.Click(1.4f),
        ["play"] = () => SoundSynth.Whoosh(0.18f),
        ["play-two"] = () => SoundSynth.Chime(1.3f),
        ["hurry"] = FloatingGameSounds.HurryUp,
        ["lose-money"] = () => SoundSynth.Coin(0.7f),
        ["win"] = FloatingGameSounds.Win,
        ["white-win"] = FloatingGameSounds.BigWin,
        ["lose"] = FloatingGameSounds.TimeOut,
        ["tick"] = FloatingGameSounds.Tick,
        ["your-turn"] = () => SoundSynth.Chime(0.9f),
    };

    /// <summary>
    /// Makes a new object on each call. The clips carry just a name, and the banner sprites keep
    /// the order of SamArt.Statuses, because a result is looked up by its place in that array.
    /// </summary>
    public static SRSSamConfig Config() => new()
    {
        gameId = GameId,
        hubName = HubName,
        audioBackground = Clip("music"),
        audioButtonClick = Clip("click"),
        audioButtonFail = Clip("fail"),
        audioAnTien = Clip("coin"),
        audioBaoSam = Clip("bao-sam"),
        audioChiaBai = Clip("deal"),
        audioDanhBai = Clip("play"),
        audioDanh2 = Clip("play-two"),
        audioHurryup = Clip("hurry"),
        audioMatTien = Clip("lose-money"),
        audioThang = Clip("win"),
        audioThangDam = Clip("white-win"),
        audioThua = Clip("lose"),
        audioTicktak = Clip("tick"),
        audioYourTurn = Clip("your-turn"),
        sprAvatars = [.. LobbyArt.Avatars.Select(a => (Sprite?)a.Sprite)],
        sprAvatarDefault = KitArt.Avatar.Sprite,
        sprPlayerResultStatus = [.. SamArt.Statuses.Select(s => (Sprite?)s.Sprite)],
    };

    /// <summary>
    /// The screens and picture encodings are passed as functions, so they run when the bundle asks
    /// for them and not while it is being described.
    /// </summary>
    public static BundleDefinition Define()
    {
        var bundle = new BundleDefinition(Name)
            .Template(UILayerKey.LGameSamLobby, () => SamLobbyScreen.Build(Config()))
            .Template(UILayerKey.LGameSam, SamTableScreen.Build)
            .Animation(Kit.SharedMotion);
        // The key "music" is stored as "sam-music.wav", and Clip("music") carries the name
        // "sam-music", the same stem without the extension.
        foreach (var (name, bytes) in Sounds)
        {
            bundle.Sound(SoundName(name) + ".wav", bytes);
        }

        // Bundles resolve only their own assets, so the kit's and the avatars' art travels with the game.
        foreach (var piece in SamArt.Pieces.Concat(KitArt.All).Concat(FloatingGameArt.All).Concat(LobbyArt.Avatars))
        {
            // The loop variable is new in each round, so each function encodes its own piece.
            bundle.Picture(piece.FileName, () => SpritePng.Encode(piece.Sprite));
        }

        // Reading Faces here forces the 52 face sprites to be built, even though their PNG
        // encoding still waits.
        foreach (var face in SamArt.Faces)
        {
            bundle.Picture(face.Name + ".png", () => SpritePng.Encode(face));
        }

        return bundle;
    }

    private static string SoundName(string name) => "sam-" + name;

    /// <summary>
    /// The key is not checked against Sounds, so a misspelt one yields a clip whose name matches no
    /// packed sound.
    /// </summary>
    private static AudioClip Clip(string name) => new() { Name = SoundName(name) };
}
