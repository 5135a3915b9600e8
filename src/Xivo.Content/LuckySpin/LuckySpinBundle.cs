using Xivo.Client.Framework.Layers;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Content.Packer;

namespace Xivo.Content.LuckySpin;

/// <summary>The Lucky Spin bundle: the window with its wheels, the history and help window, art and sounds.</summary>
public static class LuckySpinBundle
{
    public const string Name = "luckyspin";
    public const int GameId = 101;

    public static MiniGameSounds Sounds { get; } = new("ls");

    public static BundleDefinition Define()
    {
        var bundle = new BundleDefinition(Name)
            .Template(UILayerKey.LGameLuckySpin, LuckySpinWindow.Build)
            .Template(UILayerKey.LGameLuckySpinHistory, LuckySpinHistoryWindow.Build)
            .Animation(Kit.SharedMotion);
        Sounds.AddTo(bundle);

        // Bundles resolve only their own assets, so the kit's art travels with the game.
        bundle.Pictures(KitArt.All.Concat(MiniGameArt.All).Concat(LuckySpinArt.All));

        return bundle;
    }
}
