using Xivo.Client.Framework.Layers;
using Xivo.Content.Lobby;
using Xivo.Content.Look;
using Xivo.Content.Packer;

namespace Xivo.Content.Core;

/// <summary>The bundle preloaded at start: the layer policy, the framework's shared screens and the kit's art.
/// Each layer template is named by its layer key and carries a <see cref="UILayer"/> on its root.</summary>
public static class CoreBundle
{
    public const string Name = "core";
    public const string LayerPolicy = "layerpolicy";

    /// <summary>The layer templates, by key, for the layer policy's host.</summary>
    public static IReadOnlyList<string> LayerKeys { get; } =
        [UILayerKey.LPopup, UILayerKey.LPopupTop, UILayerKey.LThongBao];

    public static BundleDefinition Define()
    {
        var bundle = new BundleDefinition(Name)
            .Text(LayerPolicy + ".lua", () => Scripts.Read(LayerPolicy + ".lua"))
            .Template(UILayerKey.LPopup, () => CoreTemplates.Popup(UILayerKey.LPopup))
            .Template(UILayerKey.LPopupTop, () => CoreTemplates.Popup(UILayerKey.LPopupTop))
            .Template(UILayerKey.LThongBao, CoreTemplates.Announcement)
            .Template(CoreTemplates.Loading, CoreTemplates.LoadingOverlay)
            .Template(CoreTemplates.DefaultProgress, CoreTemplates.Progress)
            .Template(CoreTemplates.Toasts, CoreTemplates.Notices)
            .Animation(Kit.SharedMotion)
            .Animation(KitMotion.Spinner)
            .Animation(KitMotion.Toast);
        CoreSounds.AddTo(bundle);
        MenuMiniGameScreen.AddTo(bundle);
        foreach (var art in KitArt.All)
        {
            bundle.Picture(art.FileName, () => Engine.Drawing.SpritePng.Encode(art.Sprite));
        }

        return bundle;
    }
}
