/*
 * Declares what the Bầu Cua bundle carries: the templates for its window and four panels, its
 * animations, its sounds and its pictures. Define chains them onto one BundleDefinition. The
 * templates are handed over as methods, whereas the game's own animation controllers are built
 * while Define runs.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Content.Packer;

namespace Xivo.Content.BauCua;

/// <summary>The Bầu Cua bundle: the window and its four panels, the faces and the bowl, and the game's sounds.</summary>
public static class BauCuaBundle
{
    public const string Name = "baucua";
    public const int GameId = 9;

    /// <summary>
    /// The sound names carry no extension; Define adds ".wav" when it registers them, so a constant
    /// that already held one would end up with two.
    /// </summary>
    public const string Click = "baucua-click";
    public const string Refuse = "baucua-refuse";
    public const string Coin = "baucua-coin";
    public const string BetSent = "baucua-bet-sent";
    public const string Reject = "baucua-reject";
    public const string Tick = "baucua-tick";
    public const string TimeOut = "baucua-time-out";
    public const string Win = "baucua-win";
    public const string HurryUp = "baucua-hurry-up";

    /// <summary>
    /// Each sound name is tied to a clip from FloatingGameSounds, and some clips are borrowed from
    /// another use: a sent bet plays ReelStop and the time-out plays Shake. Changing such a clip
    /// there changes it here too.
    /// </summary>
    public static BundleDefinition Define()
    {
        var bundle = new BundleDefinition(Name)
            .Template(UILayerKey.LGameBauCua, BauCuaWindow.Build)
            .Template(UILayerKey.LGameBauCuaLog, BauCuaPanels.Log)
            .Template(UILayerKey.LGameBauCuaRank, BauCuaPanels.Rank)
            .Template(UILayerKey.LGameBauCuaStatistic, BauCuaPanels.Statistic)
            .Template(UILayerKey.LGameBauCuaHelp, BauCuaPanels.Help)
            .Animation(BauCuaMotion.Bowl())
            .Animation(BauCuaMotion.FaceWin())
            .Animation(BauCuaMotion.Pulse())
            .Animation(Kit.SharedMotion)
            .Sound(Click + ".wav", FloatingGameSounds.Click)
            .Sound(Refuse + ".wav", FloatingGameSounds.Refuse)
            .Sound(Coin + ".wav", FloatingGameSounds.Coin)
            .Sound(BetSent + ".wav", FloatingGameSounds.ReelStop)
            .Sound(Reject + ".wav", FloatingGameSounds.Reject)
            .Sound(Tick + ".wav", FloatingGameSounds.Tick)
            .Sound(TimeOut + ".wav", FloatingGameSounds.Shake)
            .Sound(Win + ".wav", FloatingGameSounds.Win)
            .Sound(HurryUp + ".wav", FloatingGameSounds.HurryUp);

        // Bundles resolve only their own assets, so the kit's art travels with the game.
        bundle.Pictures(BauCuaArt.All.Concat(FloatingGameArt.All).Concat(KitArt.All));

        return bundle;
    }
}
