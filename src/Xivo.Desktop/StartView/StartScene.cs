using Xivo.Engine;
using Xivo.Engine.Bundles;

namespace Xivo.Desktop.StartView;

/// <summary>The scene shown at start: the backdrop of the start-up bundle that ships beside the executable.</summary>
public static class StartScene
{
    public const string Name = "Start";

    /// <summary>The built-in bundle and its backdrop template, as the packer names them.</summary>
    public const string BundleFile = "startup.bundle";

    public const string BackdropTemplate = "StartBackdrop";

    /// <summary>Where the packed bundles sit: a folder beside the executable.</summary>
    public static string DefaultBundleFolder => Path.Combine(AppContext.BaseDirectory, "bundles");

    public static void Register(World world, string bundleFolder) =>
        world.RegisterScene(Name, scene => Build(scene, bundleFolder));

    /// <summary>Copies the bundle's backdrop into the scene; without a usable bundle, the built-in view.</summary>
    public static void Build(Scene scene, string bundleFolder)
    {
        var opened = Bundle.OpenFile(Path.Combine(bundleFolder, BundleFile));
        var template = opened.Ok ? opened.Value!.LoadTemplate(BackdropTemplate) : null;
        if (template is { Ok: true, Value: { } backdrop })
        {
            scene.Add(Node.Instantiate(backdrop));
            return;
        }

        Log.Error($"The start-up bundle can't be shown ({template?.Error ?? opened.Error}); " +
            "showing the built-in backdrop.");
        BuiltInStartView.Build(scene);
    }
}
