/*
 * Assembles the game's asset bundle: Define registers the two screens, the sounds, the art and the
 * card faces, and Config supplies the settings the lobby is built with. Clips and packed sound
 * files meet by name alone, so each word Config hands to Clip must also be a key of Sounds.
 */
using Xivo.Client.Tables.BaCay;
using Xivo.Content.Common;
using Xivo.Content.Core;
using Xivo.Content.Look;
using Xivo.Content.Packer;
using Xivo.Content.Tables;
using Xivo.Engine.Audio;
using Xivo.Engine.Drawing;

namespace Xivo.Content.BaCay;

/// <summary>The Ba Cây bundle: the lobby and the table with their art, the 53 card pictures and the game's sounds.</summary>
public static class BaCayBundle
{
    public const string Name = "bacay";
    public const int GameId = 103;
    public const string HubName = "bacayHub";
    private const string SoundPrefix = "bacay-";

    /// <summary>Each sound by its name after the game's prefix.</summary>
    private static readonly Dictionary<string, Func<byte[]>> Sounds = new()
    {
        ["music"] = CoreSounds.LobbyMusic,
        ["click"] = FloatingGameSounds.Click,
        ["fail"] = FloatingGameSounds.Refuse,
        ["deal"] = () => SoundSynth.Whoosh(0.3f),
        ["win"] = FloatingGameSounds.Win,
        ["chicken"] = () => SoundSynth.WinFanfare(1.15f),
        ["lose"] = () => SoundSynth.Click(0.45f),
    };

    /// <summary>
    /// Called inside the lobby's template builder, so each build gets a config object of its own.
    /// </summary>
    public static SRSBaCayConfig Config() => new()
    {
        gameId = GameId,
        hubName = HubName,
        audioBackground = Clip("music"),
        audioButtonClick = Clip("click"),
        audioButtonFail = Clip("fail"),
        audioChiaBai = Clip("deal"),
        audioThang = Clip("win"),
        audioThangDam = Clip("chicken"),
        audioThua = Clip("lose"),
        sprAvatars = [.. TableArt.Avatars.Select(a => (Sprite?)a.Sprite)],
        sprAvatarDefault = KitArt.Avatar.Sprite,
    };

    public static BundleDefinition Define()
    {
        var bundle = new BundleDefinition(Name)
            .Template(LGameBaCayLobby.LayerName, () => BaCayLobbyScreen.Build(Config()))
            .Template(LGameBaCay.LayerName, BaCayTableScreen.Build)
            .Animation(Kit.SharedMotion);
        // The key "deal", for instance, is packed as "bacay-deal.wav".
        foreach (var (name, bytes) in Sounds)
        {
            bundle.Sound(SoundPrefix + name + ".wav", bytes);
        }

        // Bundles resolve only their own assets, so the kit's and the tables' art travel with the game.
        bundle.Pictures(BaCayArt.All.Concat(TableArt.All).Concat(KitArt.All).Concat([MiniGameArt.JadeCoin]));

        for (var suit = 0; suit < 4; suit++)
        {
            for (var rank = 1; rank <= TableCards.Ranks; rank++)
            {
                // A for loop's variables are shared by the lambdas created in it; without these
                // copies, a lambda run after the loops would see the final suit and rank instead
                // of its own card.
                var (s, r) = (suit, rank);
                bundle.Picture(TableCards.NameOf(s, r) + ".png", () => SpritePng.Encode(TableCards.Face(s, r)));
            }
        }

        return bundle;
    }

    /// <summary>
    /// Carries a name and no sound data: "win" gives "bacay-win", the packed file's name without
    /// its extension.
    /// </summary>
    private static AudioClip Clip(string name) => new() { Name = SoundPrefix + name };
}
