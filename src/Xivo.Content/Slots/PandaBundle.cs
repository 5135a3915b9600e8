/*
 * Assembles everything the panda slot ships: theme, sounds, lobby settings, screens, animations
 * and pictures. Theme is the shared input: Config reads its clips, and Define hands it to the
 * screen builders. Define registers each screen as a lambda under its layer key, so no screen is
 * built in Define's own body, and the lobby lambda stores a fresh Config in the layer it makes.
 * The names in Sounds tie the two halves together, since Define stores a sound file for each key
 * and Config requests clips by those same names.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Slots.Slot20;
using Xivo.Content.Core;
using Xivo.Content.Look;
using Xivo.Content.Packer;
using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Drawing;

namespace Xivo.Content.Slots;

/// <summary>The panda slot game (game id 1, 20 lines): a bamboo forest at night, jade accent.</summary>
public static class PandaBundle
{
    public const string Name = "slotpanda";
    public const int GameId = 1;
    public const string HubName = "slotPandaHub";

    public static SlotTheme Theme { get; } = new(GameId, Name, "GẤU TRÚC VÀNG", HubName, PandaArt.Backdrop,
        PandaArt.Symbols, Color.Hex("#7CF0B4"), "panda-sound", PandaArt.ReelFrame, PandaArt.Cell);

    /// <summary>Each game sound by its name after the game's prefix.</summary>
    public static IReadOnlyDictionary<string, Func<byte[]>> Sounds { get; } = new Dictionary<string, Func<byte[]>>
    {
        ["music"] = CoreSounds.LobbyMusic,
        ["spin"] = () => SoundSynth.Whoosh(0.4f),
        ["stop"] = () => SoundSynth.Click(0.7f),
        ["win"] = () => SoundSynth.Chime(1.1f),
        ["jackpot"] = () => SoundSynth.WinFanfare(1.2f),
        ["bigwin"] = () => SoundSynth.WinFanfare(),
        ["perfect"] = () => SoundSynth.WinFanfare(0.9f),
        ["bonus"] = () => SoundSynth.Chime(1.4f),
        ["free"] = () => SoundSynth.Chime(0.9f),
        ["money"] = () => SoundSynth.Coin(1.1f),
        ["click"] = () => SoundSynth.Click(),
        ["fail"] = () => SoundSynth.Click(0.45f),
    };

    /// <summary>
    /// Each name passed to Clip is also a key of Sounds. A key renamed in only one of the two
    /// places leaves a setting asking for a sound that Define no longer stores under that name.
    /// Each call builds a new settings object.
    /// </summary>
    public static SRSSlot20LineConfig Config()
    {
        var theme = Theme;
        return new SRSSlot20LineConfig
        {
            gameId = GameId,
            hubName = HubName,
            pageJackpotSize = 10,
            timeWaitNextAuto = 1f,
            audioBackground = theme.Clip("music"),
            audioSpin = theme.Clip("spin"),
            audioStop = theme.Clip("stop"),
            audioWin = theme.Clip("win"),
            audioJackpot = theme.Clip("jackpot"),
            audioBigWin = theme.Clip("bigwin"),
            audioPerfect = theme.Clip("perfect"),
            audioBonus = theme.Clip("bonus"),
            audioFree = theme.Clip("free"),
            audioMoney = theme.Clip("money"),
            audioButtonClick = theme.Clip("click"),
            audioButtonFail = theme.Clip("fail"),
        };
    }

    /// <summary>
    /// The lobby goes in as it is, while the other screens are wrapped in SlotKit.Game first.
    /// </summary>
    public static BundleDefinition Define()
    {
        var theme = Theme;
        var bundle = new BundleDefinition(Name)
            .Template(UILayerKey.LGameSlot20LineLobby, () => SlotScreens.Lobby<LGameSlot20LineLobby>(
                UILayerKey.LGameSlot20LineLobby, theme, lobby => lobby._config = Config()))
            .Template(UILayerKey.LGameSlot20Line, () => SlotKit.Game(Slot20Table.Build(theme)))
            .Template(UILayerKey.LGameSlot20LineWin, () => SlotKit.Game(SlotScreens.Win<LGameSlot20LineWin>(UILayerKey.LGameSlot20LineWin, theme)))
            .Template(UILayerKey.LGameSlot20LineBonus, () => SlotKit.Game(Slot20BonusScreen.Build(theme)))
            .Template(UILayerKey.LGameSlot20LinePopup, () => SlotKit.Game(Slot20Panels.Popup(theme)))
            .Template(UILayerKey.LGameSlot20LineStatistic, () => SlotKit.Game(Slot20Panels.Statistic()))
            .Animation(Kit.SharedMotion)
            .Animation(ReelKit.ColumnController(SlotLineArt.CellHeight));
        // The file name joins the theme's sound prefix, a hyphen and the key, so "spin" becomes
        // "panda-sound-spin.wav". The value passed on is the function, not its bytes.
        foreach (var (name, bytes) in Sounds)
        {
            bundle.Sound(theme.SoundPrefix + "-" + name + ".wav", bytes);
        }

        // Range takes a start and a count, so this asks for markers 1 to 20, one per pay line. The
        // chain is lazy and runs when Pictures enumerates it.
        var art = KitArt.All.Concat(PandaArt.All).Concat(Slot20BonusScreen.All)
            .Concat(Enumerable.Range(1, Slot20Table.Lines).Select(SlotLineArt.Marker));
        bundle.Pictures(art);

        return bundle;
    }
}
