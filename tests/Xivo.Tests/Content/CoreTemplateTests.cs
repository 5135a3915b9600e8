/*
 * Checks the core bundle by packing it, opening it and reading its templates back, and gives other
 * tests the same route through CoreBundleFixture. One test copies each listed template into a live
 * world and expects art, controllers and a silent log; the other inspects the popup's sliced panel
 * and animator in detail. The fixture packs the core bundle once and shares the bytes, while each
 * Open call yields a new Bundle. Packed sends a single node through a small bundle that depends on
 * the core one.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Content.Core;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Bundles;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Content;

/// <summary>The core bundle's templates pack, load with their art and animators, and copy.</summary>
public sealed class CoreTemplateTests : IDisposable
{
    private readonly World world = new(new HeadlessHost(Path.Combine(Path.GetTempPath(), "xivo-tests",
        Guid.NewGuid().ToString("N"))))
    { ThrowOnError = true };

    /// <summary>
    /// Templates that must be in the core bundle; the bundle may hold others, since the last check
    /// only asks for a subset.
    /// </summary>
    private static readonly string[] KitTemplates =
    [
        UILayerKey.LPopup, UILayerKey.LPopupTop, UILayerKey.LThongBao, CoreTemplates.Loading,
        CoreTemplates.DefaultProgress, CoreTemplates.Toasts,
    ];

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryTemplateLoadsWithItsArtAndAnimatorsAndCopies()
    {
        var warnings = new List<string>();
        var bundle = CoreBundleFixture.Open();
        // The listener is held while templates load, copy and run a frame, so a message logged at
        // any of those steps fails the test.
        using (Log.Listen((level, text) => warnings.Add($"{level}: {text}")))
        {
            foreach (var name in KitTemplates)
            {
                var copy = world.Instantiate(bundle.LoadTemplate(name).Value!);
                Assert.All(copy.GetComponentsInChildren<Image>(includeInactive: true), i => Assert.NotNull(i.Sprite));
                Assert.All(copy.GetComponentsInChildren<Animator>(includeInactive: true),
                    a => Assert.NotNull(a.Controller));
                // A frame runs with the copy in the world, so trouble that shows only when
                // components update is caught as well.
                world.Frame();
            }
        }

        Assert.Empty(warnings);
        Assert.Subset(new HashSet<string>(bundle.TemplateNames), new HashSet<string>(KitTemplates));
    }

    [Fact]
    public void ThePanelKeepsItsSlicesAndTheLayerControllerItsTriggersAndEvents()
    {
        var bundle = CoreBundleFixture.Open();
        var load = bundle.LoadTemplate(UILayerKey.LPopup);
        Assert.True(load.Ok, load.Error);
        var popup = load.Value!;

        var panel = popup.Find("Content/Frame/Panel")!.GetComponent<Image>()!;
        Assert.Equal(ImageType.Sliced, panel.Type);
        Assert.Equal(new SpriteBorder(80, 80, 80, 80), panel.Sprite!.Border);
        Assert.Equal(200f, panel.Sprite.PixelsPerUnit);

        var controller = popup.GetComponent<Animator>()!.Controller!;
        // Each enum name serves three times: as the state's name, as the trigger and as the
        // transition's target. Renaming an enum member therefore breaks the match with the
        // controller.
        foreach (var key in Enum.GetNames<UILayer.AnimKey>())
        {
            var clip = controller.FindState(key)!.Clip!;
            Assert.Contains(controller.Transitions, t => t.Trigger == key && t.To == key);
            Assert.True(clip.Length < 0.5f);
            var done = key.StartsWith("Open", StringComparison.Ordinal) ? "OnLayerOpenDone" : "OnLayerCloseDone";
            // Exactly one event is allowed, placed at the clip's very end; names beginning with
            // "Open" must call OnLayerOpenDone and the others OnLayerCloseDone.
            Assert.Equal(new[] { (clip.Length, done) }, clip.Events.Select(e => (e.Time, e.Method)));
        }
    }
}

/// <summary>The core bundle packed once per test run, as the packer writes it.</summary>
internal static class CoreBundleFixture
{
    /// <summary>
    /// Packing waits for the first use, and later calls reuse the same bytes.
    /// </summary>
    private static readonly Lazy<byte[]> Bytes = new(() => CoreBundle.Define().Build());

    /// <summary>The bundle opened afresh, with the client's component types accepted as the client accepts them.</summary>
    public static Bundle Open()
    {
        ComponentTypes.RegisterAssembly(typeof(UILayer).Assembly);
        Xivo.Client.Shell.App.ContentDecoders.RegisterOnce();
        return Bundle.Open(Bytes.Value).Value!;
    }

    /// <summary>A template packed into a bundle of its own that finds the kit's art in the core bundle, as a game's
    /// bundle does; read back ready to copy.</summary>
    public static Node Packed(Node template)
    {
        // The probe bundle holds only this template; art it takes from the kit is resolved through
        // the core bundle passed to Open below.
        var bytes = new BundleBuilder("probe.bundle").AddTemplate("probe", template).Build();
        var bundle = Bundle.Open(bytes, Open()).Value!;
        var load = bundle.LoadTemplate("probe");
        Assert.True(load.Ok, load.Error);
        return load.Value!;
    }
}
