using SkiaSharp;
using Xivo.Desktop.StartView;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Desktop;

public sealed class StartSceneTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("xivo-start-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    [InlineData(1000, 900)]
    public void TheBackdropFillsTheWindowWithThePanelCentred(int width, int height)
    {
        using var world = new World(new HeadlessHost(folder, width, height)) { ThrowOnError = true };
        StartScene.Register(world);
        world.LoadScene(StartScene.Name);
        world.Frame();

        using var bitmap = Render(world, width, height);
        var scale = world.CanvasScale;
        var rimLeft = (int)((width / 2f) - (280 * scale) + scale);

        AssertNear(new SKColor(0x12, 0x08, 0x1F), bitmap.GetPixel(1, height - 2), 12);
        AssertNear(new SKColor(0x1E, 0x12, 0x33), bitmap.GetPixel(width / 2, (height / 2) + (int)(110 * scale)), 16);
        AssertGold(bitmap.GetPixel(rimLeft, height / 2));
        AssertGold(bitmap.GetPixel(width / 2, (height / 2) - (int)(60 * scale)));
    }

    private static SKBitmap Render(World world, int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        new SceneRenderer { Background = SKColors.Magenta }.Render(world, canvas);
        return bitmap;
    }

    /// <summary>Anywhere between the rim's light and deep gold.</summary>
    private static void AssertGold(SKColor actual) =>
        Assert.True(actual.Red >= 0xC0 && actual.Red > actual.Green && actual.Green > actual.Blue && actual.Blue < 0xB0,
            $"expected gold, found {actual}");

    private static void AssertNear(SKColor expected, SKColor actual, int tolerance)
    {
        var distance = Math.Max(Math.Abs(expected.Red - actual.Red),
            Math.Max(Math.Abs(expected.Green - actual.Green), Math.Abs(expected.Blue - actual.Blue)));
        Assert.True(distance <= tolerance, $"expected about {expected}, found {actual}");
    }
}
