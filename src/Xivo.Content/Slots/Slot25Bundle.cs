/*
 * Describes a 25-line game as data and turns that data into a bundle. Slot25Game holds what
 * differs between games, namely theme, sounds, pictures, menu style and optional mascots, while
 * Config and Define apply the same steps to each. Slot25Bundles declares the three games once as
 * static values. A further game needs a new Slot25Game there and a place in All, with its sound
 * names covering those Config asks for.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Slots.Slot25;
using Xivo.Content.Core;
using Xivo.Content.Look;
using Xivo.Content.Packer;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Content.Slots;

/// <summary>One 25-line game's bundle over the shared templates: its theme, its settings and its own pictures and
/// sounds.</summary>
public sealed record Slot25Game(SlotTheme Theme, IReadOnlyDictionary<string, Func<byte[]>> Sounds,
    IEnumerable<ArtPiece> Art, bool FoldingMenu, ArtPiece? MascotIdle = null, ArtPiece? MascotWin = null)
{
    /// <summary>
    /// Clip names are joined to the theme, so the Sounds passed to the record must include each
    /// name used here. "fail" serves both the button error and audioFail, and "wild" is used only
    /// for audioWild.
    /// </summary>
    public SRSSlot25LineConfig Config() => new()
    {
        gameId = Theme.GameId,
        hubName = Theme.HubName,
        pageJackpotSize = 10,
        timeWaitNextAuto = 1f,
        audioBackground = Theme.Clip("music"),
        audioSpin = Theme.Clip("spin"),
        audioStop = Theme.Clip("stop"),
        audioWin = Theme.Clip("win"),
        audioJackpot = Theme.Clip("jackpot"),
        audioBigWin = Theme.Clip("bigwin"),
        audioPerfect = Theme.Clip("perfect"),
        audioBonus = Theme.Clip("bonus"),
        audioFree = Theme.Clip("free"),
        audioMoney = Theme.Clip("money"),
        audioButtonClick = Theme.Clip("click"),
        audioButtonFail = Theme.Clip("fail"),
        audioWild = Theme.Clip("wild"),
        audioFail = Theme.Clip("fail"),
    };

    /// <summary>
    /// Returns a new definition on each call. The screens are given as lambdas that read this
    /// record when they run, and the lobby's lambda calls Config at that point.
    /// </summary>
    public BundleDefinition Define()
    {
        var theme = Theme;
        var bundle = new BundleDefinition(theme.BundleName)
            .Template(UILayerKey.LGameSlot25LineLobby, () => SlotScreens.Lobby<LGameSlot25LineLobby>(
                UILayerKey.LGameSlot25LineLobby, theme, lobby => lobby._config = Config()))
            .Template(UILayerKey.LGameSlot25Line, () => SlotKit.Game(Slot25Table.Build(theme, FoldingMenu, MascotIdle, MascotWin)))
            .Template(UILayerKey.LGameSlot25LineWin, () => SlotKit.Game(SlotScreens.Win<LGameSlot25LineWin>(
                UILayerKey.LGameSlot25LineWin, theme)))
            .Template(UILayerKey.LGameSlot25LineBonus, () => SlotKit.Game(Slot25BonusScreen.Build(theme)))
            .Template(UILayerKey.LGameSlot25LinePopup, () => SlotKit.Game(Slot25Panels.Popup(theme)))
            .Template(UILayerKey.LGameSlot25LineStatistic, () => SlotKit.Game(Slot25Panels.Statistic()))
            .Animation(Kit.SharedMotion)
            .Animation(ReelKit.ColumnController(SlotLineArt.CellHeight));
        // Keys become file names behind the theme's prefix, so "wild" in the dinosaur game is
        // stored as "dino-sound-wild.wav".
        foreach (var (name, bytes) in Sounds)
        {
            bundle.Sound(theme.SoundPrefix + "-" + name + ".wav", bytes);
        }

        // Combines the common kit, the game's own pictures, those shared by the 25-line games, the
        // wild column and one marker for each line, numbered from 1. Only the second group differs
        // between games.
        var art = KitArt.All.Concat(Art).Concat(SlotArt.Shared).Append(SlotLineArt.WildColumn)
            .Concat(Enumerable.Range(1, Slot25Table.Lines).Select(SlotLineArt.Marker));
        bundle.Pictures(art);

        return bundle;
    }
}

/// <summary>The 25-line games: football (2), the night club (3) and the dinosaurs (17).</summary>
public static class Slot25Bundles
{
    /// <summary>
    /// Has no mascots, so both stay null and are passed on to the table that way. The music is
    /// wrapped in a lambda, so this initialiser does not itself run the loop: eight melody pitches
    /// over four bass pitches, in hertz.
    /// </summary>
    public static Slot25Game BongDa { get; } = new(
        new SlotTheme(2, "slotbongda", "VUA BÓNG ĐÁ", "slotBongDaHub", BongDaArt.Backdrop, BongDaArt.Symbols,
            Color.Hex("#6FD0FF"), "bongda-sound", BongDaArt.ReelFrame, BongDaArt.Cell)
        { SymbolNames = BongDaArt.Names },
        SlotSounds.Effects(1.05f, () => SlotSounds.Loop(
            [392f, 440f, 523.25f, 587.33f, 659.25f, 587.33f, 523.25f, 440f], [98f, 130.81f, 110f, 146.83f], 0.3f,
            Xivo.Engine.Audio.Waveform.Square)),
        BongDaArt.All, FoldingMenu: true);

    /// <summary>
    /// The only game here with mascots, so its table receives the singer's resting and cheering
    /// pictures. They are also in SexyArt.All, which gets them packed.
    /// </summary>
    public static Slot25Game Sexy { get; } = new(
        new SlotTheme(3, "slotsexy", "ĐÊM VŨ HỘI", "slotSexyHub", SexyArt.Backdrop, SexyArt.Symbols,
            Color.Hex("#FF7AD9"), "sexy-sound", SexyArt.ReelFrame, SexyArt.Cell)
        { SymbolNames = SexyArt.Names },
        SlotSounds.Effects(1.15f, () => SlotSounds.Loop(
            [440f, 523.25f, 659.25f, 523.25f, 587.33f, 698.46f, 880f, 698.46f], [110f, 87.31f, 130.81f, 98f], 0.25f,
            Xivo.Engine.Audio.Waveform.Triangle)),
        SexyArt.All, FoldingMenu: true, SexyArt.SingerIdle, SexyArt.SingerWin);

    /// <summary>
    /// The only one of the three with FoldingMenu off, a choice that Define passes straight to the
    /// table builder.
    /// </summary>
    public static Slot25Game Dino { get; } = new(
        new SlotTheme(17, "slotdino", "KHỦNG LONG", "slotDinoHub", DinoArt.Backdrop, DinoArt.Symbols,
            Color.Hex("#B6E36A"), "dino-sound", DinoArt.ReelFrame, DinoArt.Cell)
        { SymbolNames = DinoArt.Names },
        SlotSounds.Effects(0.85f, () => SlotSounds.Loop(
            [293.66f, 349.23f, 392f, 440f, 392f, 349.23f, 293.66f, 261.63f], [73.42f, 87.31f, 65.41f, 98f], 0.4f,
            Xivo.Engine.Audio.Waveform.Sine)),
        DinoArt.All, FoldingMenu: false);

    /// <summary>
    /// A new sequence on each read over the same three records. A game declared above but left out
    /// here is missed by code that walks this list.
    /// </summary>
    public static IEnumerable<Slot25Game> All => [BongDa, Sexy, Dino];
}
