/*
 * Opens every packed content bundle and fails if a window template would first appear with more
 * than one page bar visible. It copies the packed content to a fresh temporary folder, opens the
 * core bundle first because the others are opened against it, then loads each template and counts
 * the pagers that Shown accepts. Offending templates are gathered and reported together, so one
 * run names them all.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Tests.Journeys;

namespace Xivo.Tests.Content;

/// <summary>Every packed window as it first opens: what it shows together must make sense together.</summary>
public sealed class TemplateShapesTests
{
    [Fact]
    public void No_window_shows_two_page_bars_at_once()
    {
        var folder = Path.Combine(Path.GetTempPath(), "xivo-tests", "shapes-" + Guid.NewGuid().ToString("N"));
        PackedContent.CopyTo(folder);
        ComponentTypes.RegisterAssembly(typeof(UILayer).Assembly);
        // Types and decoders are registered before the first bundle is opened, so templates are
        // loaded with both in place.
        Xivo.Client.Shell.App.ContentDecoders.RegisterOnce();
        var files = Directory.GetFiles(folder, "*" + BundleLayout.Extension);
        // Single throws unless exactly one file name starts with core.
        var core = Bundle.OpenFile(files.Single(f => Path.GetFileName(f).StartsWith("core", StringComparison.OrdinalIgnoreCase))).Value!;

        var doubled = new List<string>();
        var seen = 0;
        foreach (var file in files)
        {
            var bundle = Bundle.OpenFile(file, core).Value!;
            foreach (var name in bundle.TemplateNames)
            {
                var load = bundle.LoadTemplate(name);
                Assert.True(load.Ok, load.Error);
                var root = load.Value!;
                // Inactive pagers are fetched too, and visibility is decided by Shown from the
                // stored switches, since these templates are loaded but not placed in a world.
                var bars = root.GetComponentsInChildren<ZTPageController>(includeInactive: true)
                    .Count(bar => Shown(bar.Node, root));
                seen++;
                if (bars > 1)
                {
                    doubled.Add($"{Path.GetFileName(file)}/{name} shows {bars} page bars");
                }
            }
        }

        // Without this floor the test would pass when no templates were found at all.
        Assert.True(seen > 20, $"only {seen} templates were read");
        Assert.Empty(doubled);
    }

    /// <summary>Whether the node and every parent up to the template's root are switched on.</summary>
    private static bool Shown(Node node, Node root)
    {
        // The walk checks the root itself and then stops, so a parent above the root has no say. A
        // node switched on under a switched-off parent counts as hidden.
        for (var at = node; at != null; at = at == root ? null : at.Parent)
        {
            if (!at.ActiveSelf)
            {
                return false;
            }
        }

        return true;
    }
}
