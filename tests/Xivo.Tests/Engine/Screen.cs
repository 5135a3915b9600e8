using SkiaSharp;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;
using Xivo.Engine.Text;

namespace Xivo.Tests.Engine;

/// <summary>A headless world with one full-screen canvas, for placing graphics by window pixel and reading pixels back.</summary>
public sealed class Screen : IDisposable
{
    private readonly HeadlessHost host;

    public Screen(int width = 1280, int height = 720)
    {
        host = new HeadlessHost(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")), width, height);
        World = new World(host) { ThrowOnError = true };
        Root = World.ActiveScene.Add(new Node("canvas"));
        Root.Stretch();
        Root.AddComponent<Canvas>();
        Fonts.EnsureInter();
    }

    public World World { get; }

    public Node Root { get; }

    public SceneRenderer Renderer { get; } = new();

    /// <summary>A node whose rectangle covers the given window pixels (x, y from the top-left).</summary>
    public Node Place(float x, float y, float width, float height, Node? parent = null, string name = "node")
    {
        var node = new Node(name);
        node.SetParent(parent ?? Root);
        node.AnchorMin = new Vector2(0, 1);
        node.AnchorMax = new Vector2(0, 1);
        node.Pivot = new Vector2(0, 1);
        node.AnchoredPosition = new Vector2(x, -y);
        node.SizeDelta = new Vector2(width, height);
        return node;
    }

    public SKBitmap Capture()
    {
        using var shot = Screenshot.Capture(World, Renderer);
        return SKBitmap.FromImage(shot.Image);
    }

    /// <summary>Pixels in a rectangle whose colour differs clearly from the background.</summary>
    public static int Ink(SKBitmap bitmap, int x, int y, int width, int height)
    {
        var background = new SKColor(0x12, 0x08, 0x1F);
        var count = 0;
        for (var py = y; py < y + height; py++)
        {
            for (var px = x; px < x + width; px++)
            {
                var c = bitmap.GetPixel(px, py);
                count += Math.Abs(c.Red - background.Red) + Math.Abs(c.Green - background.Green)
                    + Math.Abs(c.Blue - background.Blue) > 120 ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>Managed bytes allocated by drawing a graphic ten more times once it has drawn once.</summary>
    public static long AllocatedByRedraw(Graphic graphic)
    {
        using var surface = SKSurface.Create(new SKImageInfo(256, 256));
        var context = new DrawContext(surface.Canvas, System.Numerics.Matrix3x2.Identity);
        var size = graphic.Node.Size;
        // The first frames may make the copy a still image is drawn from afterwards.
        graphic.Draw(context, size.X, size.Y);
        graphic.Draw(context, size.X, size.Y);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            graphic.Draw(context, size.X, size.Y);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void Dispose() => World.Dispose();
}

/// <summary>Registers the Inter faces once per test run, from the package the build restored.</summary>
public static class Fonts
{
    private static readonly Lazy<bool> Registered = new(InterFontExtractor.TryRegisterFromPackage);

    public static void EnsureInter() => Assert.True(Registered.Value, "Inter is not in the local package folder");

    public static FontFace Regular()
    {
        EnsureInter();
        return FontLibrary.Resolve(FontLibrary.DefaultFamily, bold: false, italic: false).Face;
    }
}

/// <summary>Where tests put screenshots for people to look at: artifacts/shots under the repository.</summary>
public static class Shots
{
    public static string PathFor(string name)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Xivo.sln")))
        {
            folder = folder.Parent;
        }

        var root = folder?.FullName ?? Directory.GetCurrentDirectory();
        return Path.Combine(root, "artifacts", "shots", name + ".png");
    }
}
