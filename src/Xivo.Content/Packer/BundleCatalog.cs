using Xivo.Content.BauCua;
using Xivo.Content.Core;
using Xivo.Content.HighLow;
using Xivo.Content.Lobby;
using Xivo.Content.MiniPoker;
using Xivo.Content.PortalArt;
using Xivo.Content.Startup;
using Xivo.Content.VuaBao;

namespace Xivo.Content.Packer;

/// <summary>Every bundle the packer writes; a new game adds its line here.</summary>
public static class BundleCatalog
{
    public static IReadOnlyList<BundleDefinition> All() =>
    [
        StartupBundle.Define(),
        CoreBundle.Define(),
        TaiXiu.TaiXiuBundle.Define(),
        MiniPokerBundle.Define(),
        HighLowBundle.Define(),
        Slots.PandaBundle.Define(),
        Slots.Slot25Bundles.BongDa.Define(),
        Slots.Slot25Bundles.Sexy.Define(),
        Slots.Slot25Bundles.Dino.Define(),
        VuaBaoBundle.Define(),
        BauCuaBundle.Define(),
        Sam.SamBundle.Define(),
        LuckySpin.LuckySpinBundle.Define(),
        XocDia.XocDiaBundle.Define(),
        LobbyBundle.Define(),
    ];

    /// <summary>Files written beside the bundles for the practice portal to serve: its event banners.</summary>
    public static IReadOnlyList<LooseFile> PortalFiles() =>
        EventBannerPictures.All.Select(art => new LooseFile(art.FileName, () => Engine.Drawing.SpritePng.Encode(art.Sprite)))
            .ToList();
}
