using Xivo.Content.Packer;

namespace Xivo.Content.Core;

/// <summary>The bundle preloaded at start: the layer policy and the framework's shared screens.</summary>
public static class CoreBundle
{
    public const string Name = "core";
    public const string LayerPolicy = "layerpolicy";

    public static BundleDefinition Define()
    {
        var bundle = new BundleDefinition(Name)
            .Text(LayerPolicy + ".lua", () => Scripts.Read(LayerPolicy + ".lua"))
            .Template(LobbyScreen.Name, LobbyScreen.Build);
        CoreSounds.AddTo(bundle);
        return bundle;
    }
}
