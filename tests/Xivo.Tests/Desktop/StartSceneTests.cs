/*
 * Renders the start scene to a bitmap without a window and judges it by sampling single pixels.
 * One test packs real bundles and expects their backdrop; the other gives a missing or damaged
 * bundle and expects the built-in panel plus a logged error. Both go through ShowStartScene, which
 * runs one frame in a headless world and draws the result, and both collect errors from the log
 * while it runs.
 */
using SkiaSharp;
using Xivo.Desktop.StartView;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Desktop;

public sealed class StartSceneTests : IDisposable
{
    private static readonly SKColor Night = new(0x12, 0x08, 0x1F);

    private readonly string folder = Directory.CreateTempSubdirectory("xivo-start-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheStartSceneDrawsTheBackdropOfThePackedBundle()
    {
        var bundles = Path.Combine(folder, "bundles");
        // The packer's own entry point fills the folder, so the scene reads what a real packing
        // run produces; 0 is its success code.
        Assert.Equal(0, Xivo.Content.Packer.Program.Main([bundles]));
        var errors = new List<string>();
        using var listening = Log.Listen((level, message) => errors.AddRange(level == LogLevel.Error ? [message] : []));

        using var bitmap = ShowStartScene(bundles, 1280, 720, out _);

        Assert.Empty(errors);
        AssertNear(Night, bitmap.GetPixel(2, 2), 2);
        // Night has a blue of 0x1F, so a value from 0x30 to 0x3A shows that the backdrop is
        // lighter here than at the corner.
        Assert.InRange(bitmap.GetPixel(640, 300).Blue, 0x30, 0x3A);
        // The panel's left edge lies 280 units from the centre, at 640 - 280 = 360, where its gold
        // rim would show.
        Assert.False(IsGold(bitmap.GetPixel(360, 360)), "the built-in panel was drawn over the bundle's backdrop");
    }

    [Theory]
    [InlineData(1280, 720, "")]
    [InlineData(2560, 1440, "")]
    [InlineData(1000, 900, "not a zip")]
    public void WithoutAUsableBundleTheBuiltInViewFillsTheWindowWithThePanelCentred(int width, int height,
        string damaged)
    {
        var bundles = Directory.CreateDirectory(Path.Combine(folder, "bundles")).FullName;
        // An empty string leaves the folder without a bundle; other text is written under the
        // bundle's name, so the file exists but cannot be opened.
        if (damaged.Length > 0)
        {
            File.WriteAllText(Path.Combine(bundles, StartScene.BundleFile), damaged);
        }

        var errors = new List<string>();
        using var listening = Log.Listen((level, message) => errors.AddRange(level == LogLevel.Error ? [message] : []));

        using var bitmap = ShowStartScene(bundles, width, height, out var scale);
        // One scaled unit inside the panel's left edge, on the rim. At 2560 wide and scale 2 that
        // is 1280 - 560 + 2 = 722.
        var rimLeft = (int)((width / 2f) - (280 * scale) + scale);

        Assert.Contains(errors, e => e.Contains("start-up bundle", StringComparison.Ordinal));
        AssertNear(Night, bitmap.GetPixel(1, height - 2), 12);
        AssertNear(new SKColor(0x1E, 0x12, 0x33), bitmap.GetPixel(width / 2, (height / 2) + (int)(110 * scale)), 16);
        Assert.True(IsGold(bitmap.GetPixel(rimLeft, height / 2)), "no gold rim");
        Assert.True(IsGold(bitmap.GetPixel(width / 2, (height / 2) - (int)(60 * scale))), "no gold coin");
    }

    /// <summary>
    /// The caller owns the returned bitmap. The scale is handed out because the world that knows it
    /// is disposed on return.
    /// </summary>
    private SKBitmap ShowStartScene(string bundles, int width, int height, out float scale)
    {
        using var world = new World(new HeadlessHost(Path.Combine(folder, "data"), width, height))
        {
            ThrowOnError = true,
        };
        StartScene.Register(world, bundles);
        world.LoadScene(StartScene.Name);
        world.Frame();
        scale = world.CanvasScale;

        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        // Magenta shows wherever the scene leaves a gap: its red is 237 away from Night's, far
        // beyond the tolerances, and it does not pass as gold.
        new SceneRenderer { Background = SKColors.Magenta }.Render(world, canvas);
        return bitmap;
    }

    /// <summary>Anywhere between the rim's light and deep gold.</summary>
    private static bool IsGold(SKColor color) =>
        color.Red >= 0xC0 && color.Red > color.Green && color.Green > color.Blue && color.Blue < 0xB0;

    /// <summary>
    /// Compares by the largest difference in a single colour channel and ignores alpha, so a
    /// tolerance of 2 allows every channel to be off by 2 at once.
    /// </summary>
    private static void AssertNear(SKColor expected, SKColor actual, int tolerance)
    {
        var distance = Math.Max(Math.Abs(expected.Red - actual.Red),
            Math.Max(Math.Abs(expected.Green - actual.Green), Math.Abs(expected.Blue - actual.Blue)));
        Assert.True(distance <= tolerance, $"expected about {expected}, found {actual}");
    }
}
