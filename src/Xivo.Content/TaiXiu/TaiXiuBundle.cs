using Xivo.Client.Framework.Layers;
using Xivo.Content.Look;
using Xivo.Content.Packer;

namespace Xivo.Content.TaiXiu;

/// <summary>The Tài Xỉu bundle: the window, its panels, art and sounds.</summary>
public static class TaiXiuBundle
{
    public const string Name = "taixiu";

    public static BundleDefinition Define()
    {
        var bundle = new BundleDefinition(Name)
            .Template(UILayerKey.LGameTaiXiu, TaiXiuWindow.Build)
            .Template(UILayerKey.LGameTaiXiuRank, TaiXiuPanels.Rank)
            .Template(UILayerKey.LGameTaiXiuBetInfo, TaiXiuPanels.BetInfo)
            .Template(UILayerKey.LGameTaiXiuGameInfo, TaiXiuPanels.GameInfo)
            .Template(UILayerKey.LGameTaiXiuHelp, TaiXiuPanels.Help)
            .Template(UILayerKey.LGameTaiXiuStatistic, TaiXiuCharts.Statistic)
            .Template(UILayerKey.LGameTaiXiuEventTop, TaiXiuCharts.EventTop)
            // Templates find assets in their own bundle: the layers' shared open and close motion travels too.
            .Animation(Kit.SharedMotion)
            .Animation(TaiXiuMotion.GateWin())
            .Animation(TaiXiuMotion.Pulse())
            .Animation(TaiXiuMotion.Result());
        foreach (var (name, bytes) in TaiXiuSounds.All)
        {
            bundle.Sound(name + ".wav", bytes);
        }

        // Templates find pictures in their own bundle, so the kit's pieces they use travel with them.
        bundle.Pictures(TaiXiuArt.All.Concat(TaiXiuScreenArt.All).Concat(KitArt.All));

        return bundle;
    }
}
