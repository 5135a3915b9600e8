using SkiaSharp;
using Xivo.Engine.Bundles;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Engine.Hosting;

/// <summary>A small screen of its own world that nobody sees, put through what every screen goes through: written
/// and read back as a template, copied, laid out, shaped and drawn twice. Much of that code is compiled on first use;
/// run on a worker thread at start, this compiles it there while the real first screens are still on their way.</summary>
public static class WarmUpScene
{
    private const int Width = 320;
    private const int Height = 180;
    private const int Rows = 6;

    /// <summary>Runs the screen on the calling thread; it leaves nothing behind but compiled code and shaped text, and
    /// the thread's own world, if it has one, is its world again afterwards.</summary>
    public static void Run()
    {
        var own = World.HasCurrent ? World.Current : null;
        try
        {
            RunScreen();
        }
        finally
        {
            World.Restore(own);
        }
    }

    private static void RunScreen()
    {
        using var world = new World(new HeadlessHost(Path.GetTempPath(), Width, Height));
        var template = TemplateReader.Read(TemplateWriter.Write(Build()));
        // A second copy: a member read by reflection is compiled for it on its second use.
        var copy = Node.Instantiate(template);
        var screen = world.ActiveScene.Add(Node.Instantiate(template));
        var picture = Picture();
        foreach (var image in screen.GetComponentsInChildren<Image>(includeInactive: true))
        {
            image.Sprite = picture;
        }

        var renderer = new SceneRenderer();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        for (var i = 0; i < 2; i++)
        {
            world.Frame();
            renderer.Render(world, surface.Canvas);
        }

        World.Destroy(screen);
        World.Destroy(copy);
        World.Destroy(template);
        world.Frame();
        picture.Dispose();
    }

    private static Node Build()
    {
        var root = new Node("WarmUp").Stretch();
        root.AddComponent<Canvas>();
        root.AddComponent<Raycaster>();
        root.AddComponent<CanvasGroup>();
        var backdrop = Put(root, "Backdrop").Stretch();
        backdrop.AddComponent<Image>();

        var scroll = Put(root, "List").Stretch(left: 8, right: 8, top: 8, bottom: 8);
        scroll.AddComponent<ViewportClip>();
        var view = scroll.AddComponent<ScrollView>();
        var grid = Put(scroll, "Grid");
        grid.AddComponent<GridLayout>();
        grid.AddComponent<ContentSizeFitter>();
        view.Viewport = scroll;
        view.Content = grid;
        for (var i = 0; i < Rows; i++)
        {
            var row = Put(grid, "Row");
            row.SizeDelta = new Vector2(140, 40);
            row.AddComponent<RowLayout>();
            var picture = Put(row, "Picture");
            picture.SizeDelta = new Vector2(32, 32);
            var image = picture.AddComponent<Image>();
            image.Type = i % 2 == 0 ? ImageType.Sliced : ImageType.Simple;
            picture.AddComponent<Button>().TargetGraphic = image;
            var caption = Put(row, "Caption");
            caption.SizeDelta = new Vector2(100, 32);
            var label = caption.AddComponent<Label>();
            label.Text = i % 2 == 0 ? "Đăng nhập 1.234.567" : "Tài Xỉu · Bầu Cua";
            label.FontSize = 16 + i;
            label.Bold = i % 3 == 0;
            label.BestFit = i == Rows - 1;
        }

        var column = Put(root, "Column");
        column.AddComponent<ColumnLayout>();
        var field = Put(column, "Field");
        field.SizeDelta = new Vector2(160, 36);
        field.AddComponent<SolidRect>();
        InputField.Build(field, "Tên tài khoản");
        var toggle = Put(column, "Toggle");
        toggle.SizeDelta = new Vector2(36, 36);
        toggle.AddComponent<Toggle>().TargetGraphic = toggle.AddComponent<Image>();
        return root;
    }

    private static Node Put(Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent, keepWorldPlace: false);
        return node;
    }

    /// <summary>A picture larger than it is shown, so that it is also drawn shrunk.</summary>
    private static Sprite Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(96, 96, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(new SKColor(0x40, 0x80, 0xC0));
        var sprite = PictureCodec.ReadableCopy(surface, "warm-up");
        sprite.Border = new SpriteBorder(8, 8, 8, 8);
        return sprite;
    }
}
