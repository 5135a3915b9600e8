using Xivo.Content.Core;
using Xivo.Content.Lobby;
using Xivo.Content.PortalArt;
using Xivo.Content.Startup;

namespace Xivo.Content.Packer;

/// <summary>Every bundle the packer writes; a new game adds its line here.</summary>
public static class BundleCatalog
{
    public static IReadOnlyList<BundleDefinition> All() =>
    [
        StartupBundle.Define(),
        CoreBundle.Define(),
        LobbyBundle.Define(),
    ];

    /// <summary>Files written beside the bundles for the practice portal to serve: its event banners.</summary>
    public static IReadOnlyList<LooseFile> PortalFiles() =>
        EventBannerPictures.All.Select(art => new LooseFile(art.FileName, () => Engine.Drawing.SpritePng.Encode(art.Sprite)))
            .ToList();
}
