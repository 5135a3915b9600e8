/*
 * Builds one scene of a backdrop, orbiting sprites and fixed labels on a headless host, then draws
 * it a frame at a time for the benchmark. The constructor makes the whole tree once, and later
 * calls to Draw reuse it. Orbit components place the sprites from the world's clock, which Seconds
 * reports, so a caller wanting the same instant elsewhere reads Seconds after Draw.
 */
using SkiaSharp;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;
using Xivo.Engine.Text;

namespace Xivo.Bench;

/// <summary>The picture as a scene of nodes: a frame is the world's frame and the scene renderer's pass.</summary>
public sealed class EngineFrame : IDisposable
{
    private const double FrameSeconds = 1.0 / 60;

    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "xivo-bench-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost host;
    private readonly World world;
    private readonly SceneRenderer renderer = new();

    // The pictures belong to the art; these only lend them to the engine's images.
    private readonly Sprite backdropSprite;
    private readonly Sprite coinSprite;

    public EngineFrame(BenchArt art)
    {
        backdropSprite = new Sprite(art.Backdrop);
        coinSprite = new Sprite(art.Sprite);
        host = new HeadlessHost(dataFolder, BenchArt.Width, BenchArt.Height);
        world = new World(host) { ThrowOnError = true };
        var root = new Node("Bench");
        root.AddComponent<Canvas>();
        world.ActiveScene.Add(root);
        root.Stretch();

        var backdrop = Child(root, "Backdrop");
        backdrop.Stretch();
        backdrop.AddComponent<Image>().Sprite = backdropSprite;

        for (var i = 0; i < BenchArt.SpriteCount; i++)
        {
            var node = TopLeftChild(root, $"Sprite{i}", new Vector2(0.5f, 0.5f));
            node.SizeDelta = new Vector2(BenchArt.SpriteSize, BenchArt.SpriteSize);
            node.AddComponent<Image>().Sprite = coinSprite;
            node.AddComponent<Orbit>().Index = i;
        }

        for (var i = 0; i < BenchArt.LabelCount; i++)
        {
            var node = TopLeftChild(root, $"Label{i}", new Vector2(0, 1));
            var (x, y) = BenchArt.LabelAt(i);
            // The anchor is the parent's top edge and y grows upwards, so a label 40 units down
            // sits at -40.
            node.AnchoredPosition = new Vector2(x, -y);
            node.SizeDelta = new Vector2(400, 30);
            var label = node.AddComponent<Label>();
            label.Text = BenchArt.LabelText(i);
            label.FontSize = BenchArt.LabelSize;
            label.Alignment = TextAlignment.TopLeft;
            label.Color = new Color(1f, 0xF6 / 255f, 0xE0 / 255f);
        }
    }

    /// <summary>Seconds on the world's clock, for the bare contestant to draw the same instant.</summary>
    public double Seconds => world.Time.Time;

    public void Draw(SKCanvas canvas)
    {
        // The clock must move before the world's frame, or the orbits would be placed for the
        // previous instant. The step is fixed, so the motion doesn't depend on how long drawing
        // took.
        host.ManualClock.Advance(FrameSeconds);
        world.Frame();
        renderer.Render(world, canvas);
    }

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    private static Node Child(Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent, keepWorldPlace: false);
        return node;
    }

    /// <summary>
    /// Both anchors lie on the parent's top-left corner, so SizeDelta alone gives the size. The
    /// pivot picks the point of the node that AnchoredPosition places: the centre for sprites, the
    /// top-left corner for labels.
    /// </summary>
    private static Node TopLeftChild(Node parent, string name, Vector2 pivot)
    {
        var node = Child(parent, name);
        node.AnchorMin = new Vector2(0, 1);
        node.AnchorMax = new Vector2(0, 1);
        node.Pivot = pivot;
        return node;
    }
}
