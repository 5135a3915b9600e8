/*
 * Puts together what the Vua Bão game ships with: Define ties each layer key to the method that
 * builds its node tree, then adds the motions, the sounds and the pictures. The templates are
 * passed as methods, whereas the column motion and the art list are made while Define runs.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Content.Packer;

namespace Xivo.Content.VuaBao;

/// <summary>The Vua Bão bundle: the window and its three panels, the ocean art and the game's sounds.</summary>
public static class VuaBaoBundle
{
    public const string Name = "vuabao";
    public const int GameId = 6;

    /// <summary>
    /// These names have no extension; Define appends ".wav" when it registers the sound under the
    /// name.
    /// </summary>
    public const string Click = "vuabao-click";
    public const string Refuse = "vuabao-refuse";
    public const string Win = "vuabao-win";
    public const string Jackpot = "vuabao-jackpot";
    public const string BigWin = "vuabao-big-win";
    public const string Bonus = "vuabao-bonus";
    public const string ReelSpin = "vuabao-reel-spin";
    public const string ReelStop = "vuabao-reel-stop";

    public static BundleDefinition Define()
    {
        var bundle = new BundleDefinition(Name)
            .Template(UILayerKey.LGameVuaBao, VuaBaoWindow.Build)
            .Template(UILayerKey.LGameVuaBaoHistory, VuaBaoPanels.History)
            .Template(UILayerKey.LGameVuaBaoRank, VuaBaoPanels.Rank)
            .Template(UILayerKey.LGameVuaBaoHelp, VuaBaoPanels.Help)
            .Animation(VuaBaoWindow.ColumnController())
            .Animation(Kit.SharedMotion)
            .Sound(Click + ".wav", FloatingGameSounds.Click)
            .Sound(Refuse + ".wav", FloatingGameSounds.Refuse)
            .Sound(Win + ".wav", FloatingGameSounds.Win)
            .Sound(Jackpot + ".wav", FloatingGameSounds.Jackpot)
            .Sound(BigWin + ".wav", FloatingGameSounds.BigWin)
            .Sound(Bonus + ".wav", FloatingGameSounds.Bonus)
            .Sound(ReelSpin + ".wav", FloatingGameSounds.ReelSpin)
            .Sound(ReelStop + ".wav", FloatingGameSounds.ReelStop);
        // The pay line pictures are drawn for numbers 1 to 20 at the window's own cell size, so
        // each spans exactly the three by three cells it is laid over. A change to
        // VuaBaoWindow.CellSize or to the line table reaches them with no edit here.
        IEnumerable<ArtPiece> art =
        [
            .. VuaBaoArt.Symbols, VuaBaoArt.Sea, VuaBaoArt.ReelFrame, VuaBaoArt.Cell, VuaBaoArt.SpinButton,
            VuaBaoArt.JackpotPlate, VuaBaoArt.RoomLight, VuaBaoArt.WinBurst, VuaBaoArt.LineBadge,
            .. Enumerable.Range(1, VuaBaoLines.Count)
                .Select(n => VuaBaoArt.Line(n, VuaBaoLines.Cells, VuaBaoWindow.CellSize.X, VuaBaoWindow.CellSize.Y)),
            .. FloatingGameArt.All,

            // Bundles resolve only their own assets, so the kit's art travels with the game.
            .. KitArt.All,
            .. Lobby.JackpotArt.BadgeArt,
        ];
        bundle.Pictures(art);

        return bundle;
    }
}
